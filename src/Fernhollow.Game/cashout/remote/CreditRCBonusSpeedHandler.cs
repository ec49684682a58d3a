namespace Kavrin;

/// <summary>
/// How many level red packets come at full speed. Registering doesn't fetch it; <see cref="FetchCTRFrequency"/> does.
/// </summary>
public sealed class CreditRCBonusSpeedHandler : CreditRCHandler
{
    public const string key = "level_redpack_fullspeed";
    public const int UNSET = -1;

    public int fullSpeedCount { get; private set; } = UNSET;

    public void FetchCTRFrequency(string channelId) => Fetch(key, channelId, value => fullSpeedCount = int.Parse(value));
}

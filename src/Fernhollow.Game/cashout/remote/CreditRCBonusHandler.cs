namespace Kavrin;

/// <summary>Overrides of the red-packet rules. Registering doesn't fetch them; <see cref="FetchCTRFrequency"/> does.</summary>
public sealed class CreditRCBonusHandler : CreditRCHandler
{
    public const string key = "redpack_param";

    /// <summary>Null until an answer has arrived.</summary>
    public BonusData? bonusData { get; private set; }

    public void FetchCTRFrequency(string channelId) => Fetch(key, channelId, value =>
    {
        bonusData = ReadObject<BonusData>(value);
        Log.i("Get bonus remote config success");
    });
}

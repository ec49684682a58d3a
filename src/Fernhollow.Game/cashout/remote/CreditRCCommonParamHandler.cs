/*
 * Fetches one JSON object on registration and takes two settings from it, keeping the built-in
 * ones until then; an event tells listeners to read them again.
 */
namespace Kavrin;

/// <summary>The reward factor of each damping level, and the daily limit of dropped coins.</summary>
public sealed class CreditRCCommonParamHandler : CreditRCHandler
{
    public IReadOnlyList<float> ratioDampings { get; private set; } = CreditDefine.CREDIT_COINRANDOM_DAMPINGS;

    public int dropLimit { get; private set; } = 3;

    public override void Init(string channelId) => FetchParams(channelId);

    public void FetchParams(string channelId) => Fetch("common_params", channelId, value =>
    {
        var answer = ReadObject<CommonParamsResponse>(value);
        dropLimit = answer.drop_limit;
        // An empty or missing list keeps the ratios in force, while the limit above is replaced
        // regardless.
        if (Helper.String2ListFloat(answer.ratio_damp, SEPARATOR) is { Count: > 0 } ratios)
            ratioDampings = ratios;
        EventSystem.S.Send(CreditEventID.OnCreditRemoteConfFetched_Common);
    });

    private sealed record CommonParamsResponse(string? coin_damp, string? ratio_damp, int drop_limit);
}

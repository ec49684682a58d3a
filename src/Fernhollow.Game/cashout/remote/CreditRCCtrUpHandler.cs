/*
 * Fetches both campaign numbers from a single value, under a key the creator may choose; no event
 * announces the change.
 */
namespace Kavrin;

/// <summary>When a click-through campaign starts and how long it lasts.</summary>
public sealed class CreditRCCtrUpHandler(string key = "ctrup_frequency") : CreditRCHandler
{
    public int ctrUpStart { get; private set; } = 4;

    public int ctrUpDuration { get; private set; } = 6;

    public override void Init(string channelId) => FetchCTRFrequency(channelId);

    public void FetchCTRFrequency(string channelId) => Fetch(key, channelId, value =>
    {
        // Duration comes first: "6|4" means duration 6, start 4. With fewer than two numbers, both
        // stay.
        if (Helper.String2IntArray(value, SEPARATOR) is [var duration, var start, ..])
            (ctrUpDuration, ctrUpStart) = (duration, start);
    });
}

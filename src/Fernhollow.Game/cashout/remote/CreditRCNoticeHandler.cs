/*
 * Fetches the notice texts on registration as one JSON string and splits it at "|", so "a|b" gives
 * two notices.
 */
namespace Kavrin;

/// <summary>The texts of the scrolling notice bar.</summary>
public sealed class CreditRCNoticeHandler : CreditRCHandler
{
    public string[] noticeStrArr { get; private set; } = [];

    public override void Init(string channelId) => FetchParams(channelId);

    public void FetchParams(string channelId) => Fetch("notice", channelId, value =>
    {
        // Without content the earlier texts stay, yet the event is still sent.
        if (ReadObject<NoticeParamsResponse>(value).content is { Length: > 0 } content)
            noticeStrArr = content.Split(SEPARATOR);
        EventSystem.S.Send(CreditEventID.OnCreditRemoteConfFetched_Notice);
    });

    private sealed record NoticeParamsResponse(string? content);
}

/*
 * Sends the player's invitation and schedules reminders. OnUserInfoFetched fills the invitation
 * through SetShareSlogan, so a share before that goes out with empty texts.
 */
namespace Kavrin;

public sealed partial class CreditMgr
{
    private const int MINUTES_PER_DAY = 1440;

    /// <summary>The invitation that <see cref="DoShare"/> sends; set after every login.</summary>
    public (string Title, string Desc, string Url) shareSlogan { get; private set; } = ("", "", "");

    public void SetShareSlogan(string title, string desc, string url) => shareSlogan = (title, desc, url);

    public void DoShare()
    {
        SocialMgr.S.ShareTextWithURL(shareSlogan.Title, shareSlogan.Desc, shareSlogan.Url);
        // Marks today as shared; further shares on the same day leave the record unchanged.
        CreditLocalInfoMgr.data.DoShareBonus();
    }

    /// <summary>Clears the notifications, then schedules a daily reminder at each of the hours.</summary>
    public void RegisterNotificate(int[]? hours)
    {
        // Null keeps the reminders already scheduled, while an empty array clears them and adds
        // none.
        if (hours == null)
            return;

        NotificationMgr.S.CleanNotification();
        foreach (int hour in hours)
            SendRandomNotification(hour);
    }

    public void SendRandomNotification(int hour)
    {
        // Without a row to draw from, this hour gets no reminder.
        if (TDCreditNotificatorTable.GetRandomData() is not { } row)
            return;

        try
        {
            string title = TDCreditLanguageTable.Get(row.title);
            NotificationMgr.S.SendNotification(title, TDCreditLanguageTable.Get(row.msg), hour, true, MINUTES_PER_DAY);
        }
        catch (Exception error)
        {
            // Caught for each hour, so that one failure does not stop the remaining hours from
            // being scheduled.
            Log.e(error.Message);
        }
    }
}

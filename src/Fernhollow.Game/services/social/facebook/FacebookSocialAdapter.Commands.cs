/*
 * Wraps the adapter's login, friends and score requests in command objects, which the adapter
 * makes once and starts on demand. Each Start leaves when isExecuteAble is false, and otherwise
 * begins, sends the request and waits for the reply. The reply finishes the command, updates the
 * adapter and sends its event last, so that listeners read the new data. A Start that leaves early
 * sends no event.
 */
namespace Kavrin;

public sealed partial class FacebookSocialAdapter
{
    private sealed class FBLoginCommand(FacebookSocialAdapter adapter) : FBCommand
    {
        public void Start(bool publish)
        {
            if (!isExecuteAble)
                return;

            OnExecuteBegin();
            sdk.LogIn(publish ? publishPermissions : readPermissions, publish, result =>
            {
                OnExecuteFinish();

                // The network's word on the login counts, whatever the result says: an error may come with a login.
                bool success = sdk.IsLoggedIn;
                if (success)
                {
                    // The state must change first: RefreshPlayerInfo returns at once unless the
                    // adapter counts as logged in.
                    adapter.m_SocialState = publish ? SocialState.PublishPermission : SocialState.Logined;
                    adapter.RefreshPlayerInfo(adapter.selfUserID);
                }
                else
                {
                    if (result.Failed)
                        Log.e(result.Error);
                    Log.e(publish ? "#Facebook Not Logged In with public permission." : "#Facebook Not Logged In");
                }

                EventSystem.S.Send(SDKEventID.OnFBLoginEvent, success);
            });
        }
    }

    private sealed class FBRefreshFriendsCommand(FacebookSocialAdapter adapter) : FBCommand
    {
        public void Start()
        {
            if (!isExecuteAble)
                return;

            OnExecuteBegin();
            sdk.Request("/me/friends?fields=first_name,last_name", null, result =>
            {
                // Finishing comes before the reply is read, so an exception in the handler can't
                // leave the command begun.
                OnExecuteFinish();
                if (!result.Failed)
                    adapter.OnFriendsReply(result);
                EventSystem.S.Send(SDKEventID.OnFBRefreshFriendEvent, !result.Failed);
            });
        }
    }

    private sealed class FBRefreshRankScoreCommand(FacebookSocialAdapter adapter) : FBCommand
    {
        public void Start(int limit)
        {
            if (!isExecuteAble)
                return;

            OnExecuteBegin();
            // A limit of 30 ends the query in "score,user.limit(30)".
            sdk.Request(string.Format("/app/scores?fields=score,user.limit({0})", limit), null, result =>
            {
                OnExecuteFinish();
                if (!result.Failed)
                    adapter.OnRefreshScoreCallBack(result);
                EventSystem.S.Send(SDKEventID.OnFBRefreshRankScoreEvent, !result.Failed);
            });
        }
    }

    private sealed class FBRefreshSelfScoreCommand(FacebookSocialAdapter adapter) : FBCommand
    {
        public void Start()
        {
            if (!isExecuteAble)
                return;

            OnExecuteBegin();
            sdk.Request("/me/scores", null, result =>
            {
                OnExecuteFinish();
                // The own score takes the same path as the ranking: it is merged into the same
                // user records, and the ranked list is rebuilt.
                if (!result.Failed)
                    adapter.OnRefreshScoreCallBack(result);
                EventSystem.S.Send(SDKEventID.OnFBRefreshSelfScoreEvent, !result.Failed);
            });
        }
    }
}

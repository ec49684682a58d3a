namespace Torvane.Game;

/// <summary>The last step. The player needs no account to play, so it ends at once.</summary>
public class LoginNode : ExecuteNode
{
    public override void OnExecute()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        isFinish = true;
    }
}

namespace Marrowby.Game.Common;

/// <summary>The steps out of a level: on to the next one, or back to the lobby.</summary>
public static class LevelFlow
{
    public const string LobbyScene = "LevelScene";

    const float FadeSeconds = 1;

    /// <param name="takesALife">The win popup's way on takes a life for the next level; the cash reward's does not.</param>
    public static void StartNextLevel(bool takesALife = false)
    {
        DataAnalysisMgr.S.CustomEvent("congratulation_next");
        PlayerInfoMgr.PassLevel();
        var manager = PuzzleGameManager.instance;
        if (takesALife)
            manager.livesSystem.RemoveLife();
        manager.lastSelectedLevel = Math.Min(manager.lastSelectedLevel + 1, Define.MAX_LEVEL);
        Transition.LoadLevel(GameScene.SceneName, FadeSeconds, Color.Black);
        DiamondMgr.S.AddPassLevel();
    }

    public static void LeaveForLobby() => Transition.LoadLevel(LobbyScene, FadeSeconds, Color.Black);

    /// <summary>Asks for an interstitial, which the first levels are spared.</summary>
    public static void OfferInterstitial()
    {
        if (LevelRecords.NextLevel > CreditRemoteConfMgr.S.globalRemoteHandler.Data.interStartLevel)
            AdHelper.S.ShowInterAD();
    }
}

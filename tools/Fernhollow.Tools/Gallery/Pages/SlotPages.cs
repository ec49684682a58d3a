namespace Fernhollow.Tools;

/// <summary>The slot machine, in its states, and the panel of a spin that won nothing.</summary>
internal static class SlotPages
{
    [GalleryPage("SlotPanel", GalleryStart.Lobby)]
    private static void Waiting(HeadlessPlayer game)
    {
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, 1);
        game.Click("BtnSlot");
    }

    [GalleryPage("SlotPanel-ready", GalleryStart.Lobby, Wait = 0.9)]
    private static void Ready(HeadlessPlayer game)
    {
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, PlayerInfoMgr.data.slotData.GetCurrentTaskGoal());
        // The toast that says so has gone by the time the player taps.
        game.Wait(4);
        game.Click("BtnSlot");
    }

    [GalleryPage("SlotPanel-spinning", GalleryStart.Lobby, Wait = 0)]
    private static void Spinning(HeadlessPlayer game)
    {
        Spin(game);
        game.Wait(1.3);
    }

    [GalleryPage("SlotPanel-won", GalleryStart.Lobby, Wait = 0.8)]
    private static void Won(HeadlessPlayer game)
    {
        Spin(game);
        game.Until(() => UIMgr.S.FindPanel(UIID.GetRewardPanel) is not null, what: "the prize");
    }

    /// <summary>Gives a spin, opens the machine from the lobby and pulls the lever.</summary>
    private static void Spin(HeadlessPlayer game)
    {
        PlayerInfoMgr.data.slotData.DoSlotTimesAdd(1);
        game.Click("BtnSlot");
        game.Settle();
        game.Click("StartButton");
    }

    [GalleryPage("SlotFailedPanel", GalleryStart.Lobby)]
    private static void Failed(HeadlessPlayer game)
    {
        game.Click("BtnSlot");
        game.Settle();
        UIMgr.S.OpenTopPanel(UIID.SlotFailedPanel, null, 1, 3, 4);
    }
}

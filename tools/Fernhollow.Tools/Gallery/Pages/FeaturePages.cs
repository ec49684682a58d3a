namespace Fernhollow.Tools;

/// <summary>The diamonds, the wheel, the postcards and the prizes of the lobby's features.</summary>
internal static class FeaturePages
{
    [GalleryPage("DiamondPanel", GalleryStart.Lobby, AllFeatures = true)]
    private static void Diamonds(HeadlessPlayer game)
    {
        PlayerInfoMgr.AddDiamondProgress(6420);
        game.Click("BtnDiamond");
    }

    [GalleryPage("WheelPanel", GalleryStart.Lobby, AllFeatures = true)]
    private static void Wheel(HeadlessPlayer game) => game.Click("BtnWheel");

    [GalleryPage("WheelPanel-spinning", GalleryStart.Lobby, AllFeatures = true, Wait = 0.9)]
    private static void WheelSpinning(HeadlessPlayer game)
    {
        game.Click("BtnWheel");
        game.Wait(0.3);
        game.Click("SpinButton");
    }

    [GalleryPage("WheelRewardPanel", GalleryStart.Lobby, AllFeatures = true)]
    private static void WheelReward(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(UIID.WheelRewardPanel, null, 6);

    [GalleryPage("RewardItemPanel", GalleryStart.Lobby)]
    private static void BoosterBox(HeadlessPlayer game)
    {
        Preferences.SetInt(LevelRecords.NextLevelKey, 40);
        UIMgr.S.OpenTopPanel(UIID.RewardItemPanel);
    }
}

/*
 * Opens the leaderboard from the lobby for a player with some cash and stars. Both pages share
 * OpenAsPlayer, and the stars page then settles and switches tabs.
 */
namespace Fernhollow.Tools;

/// <summary>The leaderboard, on each of its two rankings.</summary>
internal static class RankPages
{
    [GalleryPage("RankPanel", GalleryStart.Lobby)]
    private static void Income(HeadlessPlayer game) => OpenAsPlayer(game);

    [GalleryPage("RankPanel-stars", GalleryStart.Lobby)]
    private static void Stars(HeadlessPlayer game)
    {
        OpenAsPlayer(game);
        game.Settle();
        game.Click("StarTab");
    }

    private static void OpenAsPlayer(HeadlessPlayer game)
    {
        PlayerInfoMgr.data.AddCashCount(1234);
        PlayerInfoMgr.data.AddStar(27);
        game.Click("BtnRank");
    }
}

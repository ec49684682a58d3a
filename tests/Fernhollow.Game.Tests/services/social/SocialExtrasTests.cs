/*
 * Checks three separate rules: how often RateMgr asks for a review, where the iOS adapter sends
 * scores and achievements, and which JSON makes a valid game list. The score test parses its own
 * small social table, and the adapter maps ids to leaderboards through it. Reporting takes effect
 * only after InitWithConfig, and the game is stepped before results are read.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The rating rule, the player account adapter and the game list.</summary>
public sealed class SocialExtrasTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.WithPanels();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The text gives the answer expected from each call in turn, and its length is the number of
    /// calls. With 3, calls 3, 6 and 9 say yes; -1 says yes each time and 0 never does.
    /// </summary>
    [Theory]
    [InlineData(3, "FFTFFTFFT")]
    [InlineData(-1, "TTTT")]
    [InlineData(0, "FFFF")]
    public void AReviewIsAskedForOnEveryNthMoment(int frequency, string asked)
    {
        var answers = string.Concat(asked.Select(_ => RateMgr.S.RequestReviewCount(frequency) ? "T" : "F"));

        Assert.Equal(asked, answers);
    }

    [Fact]
    public void ScoresGoToTheLeaderboardThatTheSocialTableNames()
    {
        // Two rows carry the cases: weekly leads to board.weekly, and empty has a row without a
        // leaderboard.
        TDSocialAdapterTable.Parse("social_adapter\t-\nstring\tstring\nId\tParam1\nweekly\tboard.weekly\nempty\t\n"u8.ToArray());
        var adapter = new IOSSocialAdapter();
        // Higher than what follows, so that it would show as the best score had it been reported.
        adapter.ReportScore("weekly", 900);
        m_Game.Step(2);
        // Not yet initialised, the adapter drops the score instead of keeping it for later.
        Assert.False(adapter.isAuthenticated);
        Assert.False(m_Game.HasLogged("[GameCenter]OnReportScoreEvent"));

        Assert.True(adapter.InitWithConfig(SDKConfig.S, new SDKAdapterConfig()));
        m_Game.Step(2);
        adapter.ReportScore("weekly", 120);
        // A lower score must not replace 120. The next three have no row, a row without a
        // leaderboard and no id at all; their 500 would show if one reached the weekly board.
        adapter.ReportScore("weekly", 80);
        adapter.ReportScore("monthly", 500);
        adapter.ReportScore("empty", 500);
        adapter.ReportScore("", 500);
        adapter.ReportAchievementsUI("first_win", 100);
        m_Game.Step(2);

        Assert.Equal(120, Services.LocalPlayer.BestScore("board.weekly"));
        Assert.Equal(100, Services.LocalPlayer.AchievementProgress("first_win"));
        Assert.Equal(["Invalid Leaderboard."], m_Game.Errors);
        Assert.True(m_Game.HasLogged("Not Find Leaderboard Data:monthly"));
        Assert.True(m_Game.HasLogged("Invalid GameCenter leaderboard Config"));
        SDKConfig.S.iosAppID = "123";
        Assert.EndsWith("/app/id123", adapter.GetMarketDetailPageURL());
    }

    /// <summary>
    /// A null list counts as a list without games and gives an empty text. A game lacking a field,
    /// a missing list or a root that isn't an object refuses the whole list, shown as null.
    /// </summary>
    [Theory]
    [InlineData("""{"game_lists":[{"game_icon_url_square":"i","game_name":"Moss","slogan":"s","game_id":7}]}""", "Moss:7")]
    [InlineData("""{"game_lists":null}""", "")]
    [InlineData("""{"game_lists":[{"game_name":"Moss"}]}""", null)]
    [InlineData("""{"other":[]}""", null)]
    [InlineData("""[1]""", null)]
    public void AGameListIsReadWholeOrNotAtAll(string json, string? games)
    {
        string? read;
        try
        {
            read = string.Join(",", new Game_All_Data(json).game_Info_Datas.Select(game => $"{game.game_name}:{game.game_id}"));
        }
        catch (Exception error) when (error is InvalidOperationException or KeyNotFoundException)
        {
            // Only these two exception types count as a refusal; others fail the test.
            read = null;
        }

        Assert.Equal(games, read);
    }
}

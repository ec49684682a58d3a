/*
 * Checks the rules that space ads out in time. Tests set a remote value or build placements, let
 * the game's clock run with Wait, and read the resulting interval, grade or permission to show.
 */
namespace Fernhollow.Game.Tests;

public sealed class AdPacingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("0", 120, 0)]
    [InlineData("0.5", 70, 4)]
    [InlineData("0.59", 70, 4)]
    [InlineData("9", 0, 10)]
    public void PlayTimeShortensTheIntervalAndRaisesTheGrade(string weight, int interval, int grade)
    {
        // The expected intervals fit ten minutes times the weight, cut to a whole number, times 10
        // seconds off 120. Weight 0.5 gives 5 and so 70, 0.59 gives 5.9 and the same 70, and 9
        // would go far below zero but stops at 0.
        TDRemoteConfigTable.Parse(TableFiles.Of("Id,Value", $"show_inter_time,120#10;playtime_weight,{weight};"));
        // Reading S brings the pacing manager to life, after the table it depends on is filled.
        _ = AdsAnalysisMgr.S;

        _game.Wait(10 * 60 + 1);

        Assert.Equal((interval, grade), (Preferences.GetInt("Inter_Interval"), Preferences.GetInt("User_Grade")));
    }

    [Fact]
    public void TheGateOpensAfterTheIntervalAndClosesWithEachInterstitial()
    {
        TDRemoteConfigTable.Parse(TableFiles.Of("Id,Value", "show_inter_time,20#1;"));
        var pacing = AdsAnalysisMgr.S;

        // The second round shows that counting an interstitial starts a full new wait.
        for (var round = 0; round < 2; round++)
        {
            _game.Wait(20.5);
            Assert.False(pacing.IsInterAvailable());
            _game.Wait(1);
            Assert.True(pacing.IsInterAvailable());
            pacing.AddInterShowCount();
        }
    }

    [Fact]
    public void PlacementsOfAGroupShareTheirLastShow()
    {
        var brief = new AdPlacement(new TDAdPlacement { timeInterval = 30, timeIntervalGroup = 3 });
        var patient = new AdPlacement(new TDAdPlacement { timeInterval = 60, timeIntervalGroup = 3 });
        // A placement has to wait even before its first show.
        Assert.False(brief.IsTimeShowAble());
        _game.Wait(100);

        // Recording on one placement starts the wait of both. After 31 seconds only the 30-second
        // one may show, and after 61 the other may too.
        brief.RecordShowTime();
        _game.Wait(31);
        Assert.Equal((true, false), (brief.IsTimeShowAble(), patient.IsTimeShowAble()));
        _game.Wait(30);
        Assert.True(patient.IsTimeShowAble());
    }
}

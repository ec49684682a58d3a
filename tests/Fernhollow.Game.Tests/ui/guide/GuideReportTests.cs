/*
 * Runs a guide of two chained steps and reads from the game's journals which service was told of
 * their starts and finishes.
 */
namespace Fernhollow.Game.Tests;

using static GuideTables;

/// <summary>What the analytics services hear of the tutorial's steps.</summary>
public sealed class GuideReportTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Booted();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EveryStepIsReportedAsItStartsAndAsItFinishesToAllButTheAttributionService()
    {
        Track([Guide(508)], [Step(81, 508, "DelayCommand:0"), Step(82, 508, "DelayCommand:0", require: 81)]);
        m_Game.Step(4);

        // The journal may hold other events, so only "Guide" ones are kept. A missing description
        // becomes null and fails the comparison.
        var told = m_Game.Journal("facebook").Where(entry => (string?)entry["event"] == "Guide")
            .Select(entry => (string?)entry["parameters"]?["fb_description"]);
        Assert.Equal(["Start_81", "Finish_81", "Start_82", "Finish_82"], told);
        Assert.DoesNotContain("Guide", m_Game.EventsIn("appsflyer"));
    }
}

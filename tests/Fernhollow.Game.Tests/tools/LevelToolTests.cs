/*
 * Covers the tuning of levels: the move limit and the star scores worked out from bot runs, and
 * their writing back into a level file. The first two tests hand plain numbers to Tuning; the last
 * one writes a whole level, changes its limits through LevelFiles and reads it again to see that
 * nothing else moved.
 */
using System.Text.Json;

namespace Fernhollow.Game.Tests;

public class LevelToolTests
{
    /// <summary>
    /// With runs 4, a target of 0.5 asks for the second quickest win: 12, then 18. A target of 0.9
    /// needs 3.6 wins and only three are there, so reach is the answer. A target of 0.25 gives 2,
    /// which is raised to 5.
    /// </summary>
    [Theory]
    [InlineData(0.5, new[] { 30, 12, 18, 25 }, 18)] // two of four runs won within 18 moves
    [InlineData(0.9, new[] { 30, 12, 18 }, 75)] // too few wins even past the limit: as far as the runs went
    [InlineData(0.25, new[] { 3, 2, 9, 9 }, 5)] // never fewer than five
    public void TheLimitIsReadOffTheMovesToWin(double target, int[] used, int limit) =>
        Assert.Equal(limit, Tuning.LimitFor(target, runs: 4, used, reach: 75));

    [Fact]
    public void NearlyEveryWinEarnsAStarAndAQuarterEarnThree()
    {
        // As 37 and 40 share no factor, this yields 40 different scores from 1500 to 3645 in steps
        // of 55, out of order. A quarter of them is 10, give or take one below.
        int[] scores = [.. Enumerable.Range(0, 40).Select(run => 1500 + (run * 37 % 40 * 55))];
        var (one, two, three) = Tuning.ScoresOf(scores);
        var level = new Level { score1 = one, score2 = two, score3 = three };

        Assert.All(scores, score => Assert.True(level.StarsFor(score) >= 1));
        Assert.InRange(scores.Count(score => level.StarsFor(score) == 3), 9, 11);
        Assert.True(one < two && two < three);
    }

    [Fact]
    public void TuningRewritesOnlyTheLimitAndTheStarScores()
    {
        using var folder = new TempFolder();
        var level = BoardDrawing.ToLevel("????????/??o??o??/????????/????????/????????/????????/????????");
        (level.id, level.limit, level.score1, level.score2, level.score3) = (7, 25, 1, 2, 3);
        level.availableColors = [ColorBlockType.ColorBlock1, ColorBlockType.ColorBlock2, ColorBlockType.ColorBlock3];
        level.goals = [new CollectBlockGoal { blockType = BlockType.Ball, amount = 2 }, new ReachScoreGoal { score = 900 }];
        var written = LevelFiles.ToJson(level);
        File.WriteAllText(LevelFiles.PathOf(folder.Path, 7), written);

        LevelFiles.WriteLimits(folder.Path, 7, 19, (1200, 2300, 3400));

        var read = LevelFiles.Read(folder.Path, 7);
        Assert.Equal((19, 1200, 2300, 3400), (read.limit, read.score1, read.score2, read.score3));
        Assert.Equal(LevelRules.LayoutOf(level), LevelRules.LayoutOf(read));
        Assert.Equal(Json(level.goals), Json(read.goals));
        // An equal number of lines shows that the file was edited in place and not laid out
        // afresh.
        Assert.Equal(written.Split('\n').Length, File.ReadAllText(LevelFiles.PathOf(folder.Path, 7)).Split('\n').Length);
    }

    /// <summary>
    /// Goals are compared as text, so equality goes by their content and not by whether they are
    /// the same objects.
    /// </summary>
    private static string Json(List<Goal> goals) => JsonSerializer.Serialize(goals, FileUtils.Serializer);
}

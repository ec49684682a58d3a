/*
 * Plays whole levels with random taps, odd frame counts and sudden boosters, and checks that the
 * board stays sound and no exception is left behind. MakeRough draws a level's settings and Fumble
 * its presses from one seeded Random, so an extra draw in either shifts everything after it. A
 * separate test checks that a repeated move reuses pooled objects.
 */
namespace Fernhollow.Game.Tests;

public class RoughPlayTests
{
    private const string Crowded =
        "_??a?@?_/?-??*??|/??^?^?#???/?@?_??+?/??~?x?o?'?/?*-??a??/_???@*?_";

    /// <summary>
    /// Each row plays 25 seeds, 0 to 24 with moves and 100 to 124 with time, all in one running
    /// game, so leftovers of one level meet the next.
    /// </summary>
    [Theory]
    [InlineData(LimitType.Moves, 0)]
    [InlineData(LimitType.Time, 100)]
    public void RandomTapsAtRandomMomentsNeverBreakTheBoard(LimitType limitType, int firstSeed)
    {
        using var game = TestGame.Bare();
        for (var seed = firstSeed; seed < firstSeed + 25; seed++)
        {
            var random = new Random(seed);
            // Odd seeds start with every booster chosen, even seeds with none.
            Array.Fill(Define.CHOOSE_BOOSTER, seed % 2);
            game.StartLevel(1, TestGame.DrawnLevel(Crowded, level => MakeRough(level, limitType, random)));
            while (!game.Scene.gameFinished)
                Fumble(game, random);

            game.UntilLevelEndPopup();
            game.Settle();
            BoardAssert.IsSound(game.Scene);
            game.CheckForExceptions();
        }
    }

    [Fact]
    public void OnceThePoolsAreWarmAMoveMakesNothing()
    {
        // A goal of 99 is more than these few presses can collect, so it stays open throughout.
        using var game = TestGame.OnBoard("PPPPP/GBGBG", level =>
            level.goals.Add(new CollectBlockGoal { blockType = BlockType.Block4, amount = 99 }));
        void MakeAndFireARocket()
        {
            game.Play(2);
            game.Play(2);
            game.Wait(1.5);
        }

        // The first round may fill the pools. The count is taken after it, and the same two
        // presses must then make no new instance.
        MakeAndFireARocket();
        var made = Templates.InstancesMade;
        game.Play(0);
        game.Play(0);
        Assert.Equal(made, Templates.InstancesMade);
    }

    private static void MakeRough(Level level, LimitType limitType, Random random)
    {
        (level.limitType, level.limit, level.penalty, level.collectableChance) = (limitType, 45, random.Next(2), 10);
        (level.awardBoostersWithRemainingMoves, level.awardedBoosterType) = (true, (BoosterType)random.Next(1, 6));
        // The upper bound is exclusive: two to five colours.
        level.availableColors = [.. Enum.GetValues<ColorBlockType>().Take(random.Next(2, 6))];
        level.goals =
        [
            new CollectBlockGoal { blockType = BlockType.Collectable, amount = 4 },
            new CollectBlockGoal { blockType = BlockType.Block1, amount = 70 },
        ];
    }

    private static void Fumble(TestGame game, Random random)
    {
        var scene = game.Scene;
        if (random.Next(25) == 0)
        {
            var button = random.GetItems([scene.buyHammerButton, scene.buyRubikCubeButton, scene.buyCrossBombButton], 1)[0];
            // The booster is given before the press, so the button finds one to use rather than
            // offering to sell.
            OwnedBoosters.Add(button.boosterType, 1);
            game.ClickAt(game.CenterOf(button.Owner));
        }

        game.Tap(random.Next(scene.Grid.Count));
        // Zero steps are possible, so two taps can fall in the same frame. One time in four the
        // pause may reach 49 steps.
        game.Step(random.Next(4) == 0 ? random.Next(50) : random.Next(6));
        if (scene.IsSettled)
            BoardAssert.IsSound(scene);
        // Fails a level that never finishes, which would otherwise keep the caller's loop running
        // for good.
        Assert.True(Time.Scaled < 100_000, "The level hangs.");
    }
}

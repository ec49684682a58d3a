namespace Fernhollow.Game.Tests;

/// <summary>The sweep that follows a colour combination: every booster on the board fires in turn, and nothing chains.</summary>
public class SweepTests
{
    /// <summary>
    /// The colour bomb and the dynamite in the bottom corner turn into two dynamites, as no block has the bomb's blue. The
    /// sweep then fires the rocket in the top row, whose row holds a colour bomb. The colour bomb is caught, but its turn comes
    /// while the rocket's clear still waits for the bomb's sparks, so it fires then and clears its yellow.
    /// </summary>
    [Fact]
    public void AColorBombCaughtByAnEarlierBlastStillFiresOnItsTurn()
    {
        using var game = TestGame.OnBoard("-GGG@/GGGYY/GGGYY/@*GGG");
        Tint(game, (4, BlockType.Block3), (15, BlockType.Block1));

        game.Play(15);

        Assert.Equal("PPPPP/PPPPP/PPPPP/PPPGG", game.Board);
        Assert.Equal(4, game.State.collectedBlocks[BlockType.Block3]);
        Assert.Equal((TestGame.Moves, 1f), (game.Scene.currentLimit, Time.Scale));
        BoardAssert.IsSound(game.Scene);
    }

    /// <summary>
    /// The two dynamites that the pair in the corner becomes fire together, and their square catches a colour bomb whose
    /// red has many blocks. Their clear waits for its sparks, long after the sweep's next turn. The partner that fired with
    /// the first dynamite waits there for that clear, and the sweep passes it by; the colour bomb fires on its own turn.
    /// </summary>
    [Fact]
    public void ABoosterThatFiredAsAPartnerDoesNotFireAgainWhileItsClearWaits()
    {
        using var game = TestGame.OnBoard("@*GRR/GGGRR/G@GRR/GGGRR");
        Tint(game, (0, BlockType.Block1), (11, BlockType.Block5));
        int before = game.Sounds.Count;

        game.Play(0);

        Assert.Single(game.Sounds.Skip(before), BoardSounds.Dynamite);
        Assert.Equal("PPPPP/PPPPP/PPPPP/GGGPP", game.Board);
        Assert.Equal(8, game.State.collectedBlocks[BlockType.Block5]);
        BoardAssert.IsSound(game.Scene);
    }

    /// <summary>
    /// The second pair meets in the sweep of the first, and converts the purple that has fallen in by then. Its sweep takes
    /// over from the first one: one booster fires at a time, none twice, and the board stays in the sweep, at its speed,
    /// until the last booster of both is gone.
    /// </summary>
    [Fact]
    public void ACombinationThatFormsInASweepTakesItOverToTheLastBooster()
    {
        using var game = TestGame.OnBoard("@*RGBY/GBYRGB/YRGBRG/RGBY@*");
        List<(bool Sweeping, float Scale, int Boosters)> frames = [];
        List<double> firings = [];
        HashSet<TileEntity> hidden = [];
        int before = game.Sounds.Count;

        // A booster that fires hides, together with its partner; its effect stands in for it until its cells are cleared.
        game.Tap(0);
        game.Until(() =>
        {
            var boosters = game.Scene.tileEntities.OfType<Booster>().ToList();
            var nowHidden = boosters.Where(booster => !booster.Owner.IsActive).ToHashSet<TileEntity>();
            if (!nowHidden.IsSubsetOf(hidden))
                firings.Add(Time.Scaled);
            hidden = nowHidden;
            frames.Add((game.Scene.currentlyAwardingBoosters, Time.Scale, boosters.Count));
            return frames.Exists(frame => frame.Sweeping) && game.Scene.IsSettled;
        }, timeout: 120);

        // Each blast of a dynamite sounds once; the two pairs that convert their colour sound as colour bombs.
        Assert.Equal(firings.Count - 2, game.Sounds.Skip(before).Count(sound => sound == BoardSounds.Dynamite));

        // The quickest turn is a lone booster's 0.7 s and the pause of 0.4 s after it.
        Assert.All(firings.Zip(firings.Skip(1), (earlier, later) => later - earlier), gap => Assert.True(gap > 1.05, $"{gap}"));

        var sweep = frames.SkipWhile(frame => !frame.Sweeping).ToList();
        var during = sweep.TakeWhile(frame => frame.Sweeping).ToList();
        Assert.All(during, frame => Assert.Equal(1.5f, frame.Scale));
        Assert.All(sweep.Skip(during.Count), frame => Assert.Equal((false, 1f, 0), frame));
        Assert.True(during.Max(frame => frame.Boosters) > 4, "the second pair converted no purple");
        Assert.Equal(TestGame.Moves, game.Scene.currentLimit);
        BoardAssert.IsSound(game.Scene);
    }

    private static void Tint(TestGame game, params (int Cell, BlockType Color)[] bombs)
    {
        foreach (var (cell, color) in bombs)
            ((ColorBomb)game.Scene.tileEntities[cell]!).Tint(color);
    }
}

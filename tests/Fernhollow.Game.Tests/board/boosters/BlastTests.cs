/*
 * Draws small boards as text, fires boosters on them and compares the board, the moves and the
 * timing with what is expected. Slashes part the rows, a dot is an emptied cell, and cells count
 * from 0, left to right and top to bottom. Clear stops before anything falls, so the blast's shape
 * can be read; Play and UntilBoardRests run on to the end. Where only the choice of a combination
 * matters, the tests call Resolve directly.
 */
namespace Fernhollow.Game.Tests;

public class BlastTests
{
    [Theory]
    [InlineData("RGB/a-#/RGB", 4, "RGB/a../RGB", 0.7)] // spares the acorn
    [InlineData("R_B/G|Y/RG^B", 4, "R_B/G.Y/R.B", 0.7)] // spares the hole, breaks the ice
    [InlineData("RGB/G+Y/RGB", 4, "R.B/.../R.B", 0.8)]
    [InlineData("*GB/GBY/RGB", 0, "..B/..Y/RGB", 0.7)]
    [InlineData("RGB/G-|/RGB", 4, "R.B/.../R.B", 0.8)] // two rockets
    [InlineData("RGB/G-Y/R*B/YBG", 4, ".../.../.../YBG", 1.8)] // rocket and dynamite
    [InlineData("RGBY/G*|B", 5, "...Y/...B", 1.8)] // the same, fired from the dynamite
    [InlineData("**BY/GBYR/RGBY/YRGB", 0, "...Y/...R/...Y/YRGB", 1.2)]
    [InlineData("@@B/a_#", 0, ".../a_.", 2.3)]
    [InlineData("-RG*/RGBY/GBYR", 0, "..../RG../GBYR", 0.7)] // a chain clears at once
    [InlineData("-+B/RGY", 0, ".../R.Y", 0.7)] // a cross bomb is set off, not paired
    [InlineData("-|B|/RGYB", 0, "..../.GYB", 0.8)] // a pair sets nothing off
    public void BlastClearsItsShapeAfterItsWait(string before, int cell, string after, double seconds)
    {
        using var game = TestGame.OnBoard(before);
        // The last number is the tolerance in seconds, not part of the wait.
        Assert.Equal(seconds, game.Clear(cell), 0.06);
        Assert.Equal((after, TestGame.Moves - 1), (game.Board, game.Scene.currentLimit));

        game.UntilBoardRests();
        BoardAssert.IsSound(game.Scene);
    }

    [Theory]
    [InlineData("@RP/PGB", ".R./.GB")]
    [InlineData("@RG/BGB", ".RG/BGB")] // none of its colour is left
    [InlineData("-R@/PGB", ".../.GB")] // caught by a rocket
    public void ColorBombClearsItsColor(string before, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.Clear(0);
        Assert.Equal(after, game.Board);
    }

    [Fact]
    public void TwoColorBombsCaughtTogetherClearBothColors()
    {
        // The bombs lie at cells 2 and 4. Tinting the second to Block1 makes the B cells go along
        // with the P cells, so only Y is left in the lower row.
        using var game = TestGame.OnBoard("-R@G@/PBYBP");
        ((ColorBomb)game.Scene.tileEntities[4]!).Tint(BlockType.Block1);
        game.Clear(0);
        Assert.Equal("...../..Y..", game.Board);
    }

    [Theory]
    [InlineData("@*RGB/GBYRG/YRGBP", 0, "^\\*\\*RGB/GBYRG/YRGB\\*$")]
    [InlineData("@-RGB/GBYRG/YRGBP", 1, "^[-|][-|]RGB/GBYRG/YRGB[-|]$")]
    public void ColorCombinationTurnsTheColorIntoBoostersAndFiresThemForFree(string before, int cell, string converted)
    {
        using var game = TestGame.OnBoard(before);
        game.Tap(cell);
        game.Until(() => game.Scene.currentlyAwardingBoosters);
        // Seen while the boosters are being awarded: the colour bomb and the only P have both
        // become the partner's kind. For a rocket either direction will do.
        Assert.Matches(converted, game.Board);
        Assert.Equal(1.5f, Time.Scale);

        game.UntilBoardRests();
        Assert.DoesNotContain(game.Scene.tileEntities, tile => tile is Booster);
        // Unlike the blasts above, which take one move, this leaves the limit at its starting
        // value, and the faster time has to be set back.
        Assert.Equal((TestGame.Moves, 1f), (game.Scene.currentLimit, Time.Scale));
        BoardAssert.IsSound(game.Scene);
    }

    [Fact]
    public void ACombinationThatFormsDuringASweepJoinsIt()
    {
        using var game = TestGame.OnBoard("@*RGBY/GBYRGB/YRGBRG/RGBY@*");
        // Only the pair at cell 0 is tapped, yet the one at cells 22 and 23 must be gone too when
        // the board rests.
        game.Play(0);
        Assert.DoesNotContain(game.Scene.tileEntities, tile => tile is Booster);
        Assert.True(game.Scene.AcceptsTaps);
        BoardAssert.IsSound(game.Scene);
    }

    [Theory]
    [InlineData("-@R/GBY", 0, "CrossAndColor", "None")] // the rain's rocket fires its row alone
    [InlineData("*@R/GBY", 0, "RocketAndColor", "None")]
    [InlineData("@-R/GBY", 0, "CrossAndColor", "None")] // and so does its colour bomb
    [InlineData("@*R/GBY", 0, "RocketAndColor", "None")]
    [InlineData("@@R/GBY", 0, "ColorDouble", "ColorDouble")] // two colour bombs still clear everything
    [InlineData("-*R/GBY", 0, "RocketAndHor", "RocketAndHor")]
    public void InTheRainAColorBombTurnsNothingIntoBoosters(string board, int cell, string played, string rained)
    {
        using var game = TestGame.OnBoard(board);
        var booster = (Booster)game.Scene.tileEntities[cell]!;
        // Resolves the same booster twice, first as in play and then as in the rain, so the second
        // call must replace the combination left by the first.
        var kinds = new[] { false, true }.Select(isReward =>
        {
            booster.Resolve(game.Scene, cell, isReward);
            return booster.Combination.ToString();
        });

        Assert.Equal([played, rained], kinds);
    }

    [Fact]
    public void EachKindOfPartnerIsEquallyLikelyHoweverManyOfferIt()
    {
        using var game = TestGame.OnBoard("R*B/*-|/R*B");
        var bomb = (Booster)game.Scene.tileEntities[4]!;
        // The bomb's neighbours are a * at cells 1, 3 and 7 and a | at cell 5. Counting partners
        // would give cell 5 about 100 of 400 draws; counting kinds gives it about 200, and 160 to
        // 240 leaves room for chance. Of the three alike, only cell 1 is taken.
        var partners = Enumerable.Range(0, 400).Select(_ =>
        {
            bomb.Resolve(game.Scene, 4, isReward: false);
            return bomb.curIdx;
        }).CountBy(cell => cell).ToDictionary();

        Assert.Equal([1, 5], partners.Keys.Order());
        Assert.InRange(partners[5], 160, 240);
    }
}

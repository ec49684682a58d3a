/*
 * Checks how level files and the game configuration are read from JSON, and what becomes of faulty
 * ones. A file is written into a temporary content folder that the game is started on, or the text
 * is parsed directly with the game's serializer. A faulty level loads as null and logs its reason,
 * while a faulty override of a known kind makes the configuration's parse throw.
 */
using System.Text.Json;

namespace Fernhollow.Game.Tests;

public class LevelFileTests
{
    private const string Good = """
        { "id": 1, "width": 2, "height": 1, "limit": 5, "availableColors": ["ColorBlock1"],
          "goals": [{ "$type": "Marrowby.Game.Common.ReachScoreGoal", "score": 10 }],
          "tiles": [{ "type": "Stone", "$type": "Marrowby.Game.Common.BlockTile" },
                    { "$type": "Marrowby.Game.Common.BoosterTile", "type": "Dynamite", "blockerType": "Ice" }] }
        """;

    /// <summary>
    /// Each row swaps one piece of the good file for another and names what the error must contain;
    /// null means that the file still loads. Donuts and Hammer are refused by cell, not by JSON
    /// path as the unknown name Pebble is, and a height of 2 asks for four tiles where two are
    /// given.
    /// </summary>
    [Theory]
    [InlineData("\"limit\": 5", "\"limit\": 7", null)]
    [InlineData("\"limit\": 5,", "\"limit\": 5", "Path")]
    [InlineData("\"limit\"", "\"limits\"", "limits")]
    [InlineData("Marrowby.Game.Common.BlockTile", "System.IO.FileInfo", "System.IO.FileInfo")]
    [InlineData("\"Stone\"", "\"Pebble\"", "tiles[0].type")]
    [InlineData("\"Stone\"", "\"Donuts\"", "cell 0")]
    [InlineData("\"Dynamite\"", "\"Hammer\"", "cell 1")]
    [InlineData("\"height\": 1", "\"height\": 2", "2 tiles")]
    [InlineData("[\"ColorBlock1\"]", "[]", "no colours")]
    [InlineData("[\"ColorBlock1\"]", "null", "availableColors")]
    public void AFaultyLevelIsLoggedWithItsFileAndTheReason(string good, string bad, string? reason)
    {
        // Declared before the game and so disposed after it: the folder outlives the game that
        // reads from it.
        using var content = new TempFolder();
        Directory.CreateDirectory(Path.Combine(content.Path, "levels"));
        File.WriteAllText(Path.Combine(content.Path, "levels", "1.json"), Good.Replace(good, bad));
        using var game = TestGame.Bare(host => host with { ContentFolder = content.Path });

        Assert.Equal(reason is null, Level.Load(1) is not null);
        // For a null reason the search falls back to the empty text, which matches any message, so
        // the good file must log no error for Levels/1.
        Assert.Equal(reason is not null, game.Errors.Any(error => error.Contains("Levels/1") && error.Contains(reason ?? "")));
    }

    [Fact]
    public void AMissingLevelLeadsToAnAlertAndTheLobby()
    {
        using var game = TestGame.Bare();
        game.OpenLevel(999);
        game.UntilPopup<AlertPopup>();
        game.Click("OkButton");
        game.UntilLobby();
        Assert.Contains(game.Errors, error => error.Contains("Levels/999"));
    }

    [Fact]
    public void TheFirstMatchingOverrideSetsAScore()
    {
        var config = JsonSerializer.Deserialize<GameConfiguration>("""
            { "defaultTileScore": 7, "tileScoreOverrides": [
              { "$type": "Marrowby.Game.Common.BlockerScore", "type": "Ice", "score": 1 },
              { "$type": "Marrowby.Game.Common.BlockScore", "type": "Block2", "score": 2 },
              { "$type": "Marrowby.Game.Common.BlockScore", "type": "Block2", "score": 3 }] }
            """, FileUtils.Serializer)!;

        Assert.Equal((2, 7), (config.GetScore(new Block { type = BlockType.Block2 }), config.GetScore(new TimeBomb())));
        Assert.Equal((1, 7), (config.GetBlockerScore(BlockerType.Ice), config.GetBlockerScore(BlockerType.Bubbles)));
        // The JSON leaves the booster table out, so its built-in value stays.
        Assert.Equal(10, config.boosterNeededMatches[BoosterType.ColorBomb]);
    }

    [Theory]
    [InlineData("""{ "$type": "Marrowby.Game.Common.TimeBombScore", "type": "Block2", "score": 1 }""")] // a kind not known here
    [InlineData("""{ "type": "Block2", "score": 1 }""")] // no kind at all
    public void AnOverrideOfAnUnknownKindMatchesNothingAndTheFileStillLoads(string unknown)
    {
        using var content = new TempFolder();
        File.WriteAllText(Path.Combine(content.Path, "game_configuration.json"), $$"""
            { "defaultTileScore": 7, "maxLives": 5, "tileScoreOverrides": [
              {{unknown}},
              { "$type": "Marrowby.Game.Common.BlockScore", "type": "Block2", "score": 2 }] }
            """);
        using var game = TestGame.Bare(host => host with { ContentFolder = content.Path });

        var config = GameConfiguration.Load();
        // Block1 and Ice getting the default 7 shows that the unknown entry matches neither, and
        // Block2 getting 2 that the entry after it is still read.
        Assert.Equal((2, 7, 7), (config.GetScore(new Block { type = BlockType.Block2 }),
            config.GetScore(new Block { type = BlockType.Block1 }), config.GetBlockerScore(BlockerType.Ice)));
        Assert.Equal(5, config.maxLives);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// An entry is not passed over when its kind is known but an enum name or a property is wrong,
    /// nor when its kind is a number instead of text: the whole parse throws.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "Marrowby.Game.Common.BlockScore", "type": "Pebble", "score": 1 }""")]
    [InlineData("""{ "$type": "Marrowby.Game.Common.BlockScore", "typ": "Block2", "score": 1 }""")]
    [InlineData("""{ "$type": 3, "type": "Block2", "score": 1 }""")]
    public void AFaultyOverrideOfAKnownKindStillFailsTheFile(string faulty)
    {
        var text = $$"""{ "tileScoreOverrides": [{{faulty}}] }""";
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<GameConfiguration>(text, FileUtils.Serializer));
    }
}

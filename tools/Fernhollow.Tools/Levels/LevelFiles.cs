using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Fernhollow.Tools;

/// <summary>The level files of the repository, as a designer edits them.</summary>
public static class LevelFiles
{
    /// <summary>The folder of the level files, found from the current folder upwards.</summary>
    public static string Folder
    {
        get
        {
            for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
            {
                var levels = Path.Combine(folder.FullName, "content", "levels");
                if (File.Exists(Path.Combine(folder.FullName, "Fernhollow.slnx")) && Directory.Exists(levels))
                    return levels;
            }

            throw new ToolException("Run this inside the repository: no content/levels was found above the current folder.");
        }
    }

    public static string PathOf(string folder, int number) => Path.Combine(folder, $"{number}.json");

    /// <summary>A level from a folder, or the packaged one when the folder is null; checked as the game checks it.</summary>
    public static Level Read(string? folder, int number)
    {
        if (folder is null)
            return Marrowby.Game.Common.Level.Load(number) ?? throw new ToolException($"Level {number} cannot be played.");

        var path = PathOf(folder, number);
        Level level;
        try
        {
            level = JsonSerializer.Deserialize<Level>(File.ReadAllText(path), FileUtils.Serializer)
                ?? throw new ToolException($"{path} holds no level.");
        }
        catch (JsonException error)
        {
            throw new ToolException($"{path}: {error.Message}");
        }

        return LevelCheck.FindFault(level) is { } fault ? throw new ToolException($"{path}: {fault}") : level;
    }

    /// <summary>Sets the limit and the star scores of a level file, leaving the rest of its text as it was written.</summary>
    public static void WriteLimits(string folder, int number, int limit, (int One, int Two, int Three) scores)
    {
        var path = PathOf(folder, number);
        var text = File.ReadAllText(path);
        text = Member("limit").Replace(text, Value(limit), 1);
        text = Member("score1").Replace(text, Value(scores.One), 1);
        text = Member("score2").Replace(text, Value(scores.Two), 1);
        text = Member("score3").Replace(text, Value(scores.Three), 1);
        File.WriteAllText(path, text);
    }

    private static Regex Member(string name) => new($"(?<=\"{name}\":\\s*)-?\\d+");

    private static string Value(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The level as the hand-made files are written: the settings first, then one row of the board a line.</summary>
    public static string ToJson(Level level)
    {
        static string Json<T>(T value) => JsonSerializer.Serialize(value, FileUtils.Serializer)
            .Replace("\":", "\": ", StringComparison.Ordinal)
            .Replace(",\"", ", \"", StringComparison.Ordinal);

        var text = new StringBuilder("{\n");
        text.Append($"  \"id\": {level.id},\n");
        text.Append($"  \"limitType\": {Json(level.limitType)},\n");
        text.Append($"  \"limit\": {level.limit},\n");
        text.Append($"  \"penalty\": {level.penalty},\n");
        text.Append("  \"goals\": [\n");
        text.AppendJoin(",\n", level.goals.Select(goal => $"    {Json(goal)}"));
        text.Append("\n  ],\n");
        text.Append($"  \"score1\": {level.score1}, \"score2\": {level.score2}, \"score3\": {level.score3},\n");
        text.Append($"  \"availableColors\": {Json(level.availableColors)},\n");
        text.Append($"  \"collectableChance\": {level.collectableChance},\n");
        text.Append($"  \"availableBoosters\": {Json(level.availableBoosters)},\n");
        text.Append($"  \"awardBoostersWithRemainingMoves\": {Json(level.awardBoostersWithRemainingMoves)},\n");
        text.Append($"  \"awardedBoosterType\": {Json(level.awardedBoosterType)},\n");
        text.Append($"  \"width\": {level.width}, \"height\": {level.height},\n");
        text.Append("  \"tiles\": [\n");
        text.AppendJoin(",\n", level.tiles.Chunk(level.width).Select(row => "    " + string.Join(", ", row.Select(Json))));
        text.Append("\n  ]\n}\n");
        return text.ToString();
    }
}

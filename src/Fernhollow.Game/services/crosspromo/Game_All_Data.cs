using System.Text.Json;

namespace Kavrin;

/// <summary>A list of games in JSON: "game_lists" holds one object each. The game itself reads none.</summary>
public sealed class Game_All_Data
{
    /// <exception cref="InvalidOperationException">The list is not made as described.</exception>
    /// <exception cref="KeyNotFoundException">A game lacks one of its members.</exception>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public Game_All_Data(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidOperationException("A game list is an object.");

        // A list of none is empty.
        var games = document.RootElement.GetProperty("game_lists");
        if (games.ValueKind != JsonValueKind.Array)
            return;

        foreach (var game in games.EnumerateArray())
            game_Info_Datas.Add(new Game_Info_Data(
                Member(game, "game_icon_url_square"), Member(game, "game_name"), Member(game, "slogan"), Member(game, "game_id")));
    }

    public List<Game_Info_Data> game_Info_Datas { get; } = [];

    private static string Member(JsonElement game, string name) => game.GetProperty(name) is { ValueKind: not JsonValueKind.Null } value
        ? value.ToString()
        : throw new InvalidOperationException($"A game has no {name}.");
}

public sealed record Game_Info_Data(string game_icon_url, string game_name, string slogan, string game_id);

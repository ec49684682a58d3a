/*
 * Reads the analytics journals back from the data folder, one JSON value to a line, and passes
 * over lines without an event before EventsIn takes the names.
 */
using System.Text.Json.Nodes;

namespace Fernhollow.Testing;

public sealed partial class TestGame
{
    /// <summary>The events in an analytics service's journal, oldest first.</summary>
    public List<JsonNode> Journal(string service) =>
    [
        .. File.ReadLines(Path.Combine(DataFolder, "analytics", service + ".jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => entry["event"] is not null),
    ];

    public List<string> EventsIn(string service) => Journal(service).ConvertAll(entry => (string)entry["event"]!);
}

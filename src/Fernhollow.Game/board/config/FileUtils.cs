using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowby.Game.Common;

/// <summary>Reads the puzzle's packaged JSON files: the levels and the game configuration.</summary>
public static class FileUtils
{
    /// <summary>Strict on purpose: a misspelt member or value is a designer's slip that must not pass unseen.</summary>
    public static readonly JsonSerializerOptions Serializer = new()
    {
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static bool FileExists(string path) => File.Exists(FileOf(path));

    /// <exception cref="DataFileException">The file is missing or does not describe a <typeparamref name="T"/>.</exception>
    public static T LoadJsonFile<T>(string path) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(FileOf(path)), Serializer)
                ?? throw new DataFileException(path, "it holds no record");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or IOException)
        {
            throw new DataFileException(path, error.Message);
        }
    }

    static string FileOf(string path) => Content.PathOf(path.ToLowerInvariant() + ".json");
}

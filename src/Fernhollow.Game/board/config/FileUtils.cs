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

    public static bool FileExists(string path) => ResourceFolder.Load(path) is TextAsset;

    /// <exception cref="DataFileException">The file is missing or does not describe a <typeparamref name="T"/>.</exception>
    public static T LoadJsonFile<T>(string path) where T : class
    {
        var file = ResourceFolder.Load<TextAsset>(path) ?? throw new DataFileException(path, "there is no such file");
        try
        {
            return JsonSerializer.Deserialize<T>(file.Text, Serializer)
                ?? throw new DataFileException(path, "it holds no record");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            throw new DataFileException(path, error.Message);
        }
    }
}

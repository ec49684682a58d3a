using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Fernhollow.Engine;

/// <summary>
/// Reads the JSON files of content/settings into any class. A member of the file fills the public field, settable property
/// or private <see cref="WiredAttribute"/> field of its name; what the file leaves out keeps the class's default.
/// </summary>
public static class SettingsFile
{
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AddWiredFields } },
    };

    /// <summary>The settings at a resource path such as "Config/AppConfig"; null when missing or malformed.</summary>
    public static T? Load<T>(string path) where T : class => Parse<T>(ResourceFolder.Load(path));

    /// <summary>
    /// A new object from a loaded settings file; null for any other asset, and after an error for a malformed one.
    /// </summary>
    public static T? Parse<T>(Asset? asset) where T : class
    {
        try
        {
            return asset is TextAsset file ? JsonSerializer.Deserialize<T>(file.Text, Options) : null;
        }
        catch (JsonException e)
        {
            EngineLog.Error($"The settings file '{asset!.Name}' is malformed: {e.Message}");
            return null;
        }
    }

    private static void AddWiredFields(JsonTypeInfo info)
    {
        for (var type = info.Type; type is not null && info.Kind == JsonTypeInfoKind.Object; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Private).Where(field => field.IsDefined(typeof(WiredAttribute))))
            {
                var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                member.Get = field.GetValue;
                member.Set = field.SetValue;
                info.Properties.Add(member);
            }
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A colour is written \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Settings are only read.");
    }
}

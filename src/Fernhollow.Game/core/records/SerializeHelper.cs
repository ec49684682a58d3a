using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Xml.Serialization;

namespace Kavrin;

/// <summary>
/// Writes objects to files, whole or not at all, and reads them back, on any thread.
/// Writers let file-system errors through; readers log what went wrong and give null.
/// </summary>
public static partial class SerializeHelper
{
    private const string JSON_FAILED = "DeserializeJson Failed!";

    private static readonly JsonSerializerOptions s_Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static bool SerializeJson(string? path, object? obj, bool encry)
    {
        if (!CanWrite(path, obj, "SerializeJson Without Valid Path.", "SerializeJson obj is Null."))
            return false;
        if (ToJsonBytes(obj, encry) is not { } bytes)
            return false;
        AtomicFile.WriteAllBytes(path, bytes);
        return true;
    }

    /// <summary>What <see cref="SerializeJson"/> writes, or null if the object cannot become it, which is logged.</summary>
    public static byte[]? ToJsonBytes(object? obj, bool encry)
    {
        if (obj == null)
            return Fail<byte[]>("SerializeJson obj is Null.");
        try
        {
            var text = JsonSerializer.Serialize(obj, s_Json);
            return Encoding.UTF8.GetBytes(encry ? RecordCipher.S.Encipher(text) : text);
        }
        catch (Exception failure)
        {
            Log.e(failure);
            return null;
        }
    }

    /// <summary>A missing or empty file gives null without a word.</summary>
    public static T? DeserializeJson<T>(string? path, bool encry) where T : class =>
        IsReadablePath(path) && File.Exists(path) ? ReadJson<T>(() => File.ReadAllBytes(path), encry) : null;

    /// <summary>
    /// Reads a record file, which must hold this record: an object with a member that the type lacks is another record's,
    /// and gives null. A folder, a pipe or a device in the file's place gives null as well, without being opened. A file
    /// that another program holds past the start's patience is no damaged one: the start's refusal goes through.
    /// </summary>
    public static T? DeserializeRecord<T>(string path, bool encry) where T : class => FileKinds.Of(path).IsInTheWay()
        ? Fail<T>(JSON_FAILED)
        : ReadJson<T>(() => AtomicFile.Read(path) ?? throw new FileNotFoundException(path), encry, RecordJson<T>.Options);

    /// <summary>Reads a stream and closes it.</summary>
    public static T? DeserializeJson<T>(Stream? stream, bool encry) where T : class =>
        stream == null ? Fail<T>(JSON_FAILED) : ReadJson<T>(() => ReadAndClose(stream), encry);

    /// <summary>Reads a shipped file, or its downloaded replacement.</summary>
    public static T? DeserializeJsonRelativePath<T>(string? path, bool encry) where T : class =>
        IsReadablePath(path) ? ReadJson<T>(() => FileMgr.S.ReadSync(path) ?? throw new FileNotFoundException(path), encry) : null;

    public static bool SerializeXML(string? path, object? obj)
    {
        if (!CanWrite(path, obj, "SerializeXML Without Valid Path.", "SerializeXML obj is Null."))
            return false;

        using var xml = new MemoryStream();
        new XmlSerializer(obj.GetType()).Serialize(xml, obj);
        AtomicFile.WriteAllBytes(path, xml.ToArray());
        return true;
    }

    private static T? ReadJson<T>(Func<byte[]> read, bool encry, JsonSerializerOptions? options = null) where T : class
    {
        // Outside the guard: a broken installation must not pass for a damaged saved game.
        var cipher = encry ? RecordCipher.S : null;
        try
        {
            var text = Encoding.UTF8.GetString(read()).TrimStart('\uFEFF');
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(cipher?.Decipher(text) ?? text, options ?? s_Json);
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Log.e(failure);
            return Fail<T>(JSON_FAILED);
        }
    }

    private static byte[] ReadAndClose(Stream stream)
    {
        using var bytes = new MemoryStream();
        using (stream)
            stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static bool IsReadablePath([NotNullWhen(true)] string? path)
    {
        if (!string.IsNullOrEmpty(path))
            return true;
        Log.w("DeserializeJson Without Valid Path.");
        return false;
    }

    private static bool CanWrite(
        [NotNullWhen(true)] string? path, [NotNullWhen(true)] object? obj, string noPath, string noObject)
    {
        if (!string.IsNullOrEmpty(path) && obj != null)
            return true;
        Log.w(string.IsNullOrEmpty(path) ? noPath : noObject);
        return false;
    }

    private static T? Fail<T>(string warning) where T : class
    {
        Log.w(warning);
        return null;
    }

    /// <summary>The reader's settings that refuse members of the top-level object which the record type does not have.</summary>
    private static class RecordJson<T>
    {
        public static readonly JsonSerializerOptions Options = new(s_Json)
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver
            {
                Modifiers =
                {
                    info =>
                    {
                        if (info.Type == typeof(T))
                            info.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
                    },
                },
            },
        };
    }
}

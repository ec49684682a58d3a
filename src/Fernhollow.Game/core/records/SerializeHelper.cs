using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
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

        string text;
        try
        {
            text = JsonSerializer.Serialize(obj, s_Json);
            if (encry)
                text = RecordCipher.S.Encipher(text);
        }
        catch (Exception failure)
        {
            Log.e(failure);
            return false;
        }
        AtomicFile.WriteAllText(path, text);
        return true;
    }

    /// <summary>A missing or empty file gives null without a word.</summary>
    public static T? DeserializeJson<T>(string? path, bool encry) where T : class =>
        IsReadablePath(path) && File.Exists(path) ? ReadJson<T>(() => File.ReadAllBytes(path), encry) : null;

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

    private static T? ReadJson<T>(Func<byte[]> read, bool encry) where T : class
    {
        // Outside the guard: a broken installation must not pass for a damaged saved game.
        var cipher = encry ? RecordCipher.S : null;
        try
        {
            var text = Encoding.UTF8.GetString(read()).TrimStart('\uFEFF');
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(cipher?.Decipher(text) ?? text, s_Json);
        }
        catch (Exception failure)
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
}

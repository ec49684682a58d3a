/*
 * Packs an object into a file as gzipped JSON and unpacks it from a path or stream. Writing builds
 * all bytes in memory first, so a serialisation error is thrown before the old file is touched.
 * Both readers go through ReadBinary, which logs an exception and gives null.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Kavrin;

// A binary file is a gzip of the record's JSON. It names no types: the reader builds only the one that its caller asks for.
public static partial class SerializeHelper
{
    private const string BINARY_FAILED = "DeserializeBinary Failed!";

    public static bool SerializeBinary(string? path, object? obj)
    {
        if (!CanWrite(path, obj, "SerializeBinary Without Valid Path.", "SerializeBinary obj is Null."))
            return false;

        var bytes = new MemoryStream();
        // The packer must be closed before ToArray, because gzip writes its last block and
        // checksum on closing.
        using (var packer = new GZipStream(bytes, CompressionLevel.Optimal))
            JsonSerializer.Serialize(packer, obj, s_Json);
        AtomicFile.WriteAllBytes(path, bytes.ToArray());
        return true;
    }

    /// <summary>Reads a stream and closes it.</summary>
    public static T? DeserializeBinary<T>(Stream? stream) where T : class =>
        (stream == null ? null : ReadBinary<T>(() => stream)) ?? Fail<T>(BINARY_FAILED);

    public static T? DeserializeBinary<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return Fail<T>("DeserializeBinary Without Valid Path.");
        if (!File.Exists(path))
            return Fail<T>("DeserializeBinary File Not Exit.");
        return ReadBinary<T>(() => File.OpenRead(path)) ?? Fail<T>("DeserializeBinary Failed:" + path);
    }

    private static T? ReadBinary<T>(Func<Stream> open) where T : class
    {
        try
        {
            // Opening inside the try makes a file that cannot be opened give null too; disposing
            // the unpacker closes the stream.
            using var unpacker = new GZipStream(open(), CompressionMode.Decompress);
            return JsonSerializer.Deserialize<T>(unpacker, s_Json);
        }
        catch (Exception failure)
        {
            Log.e(failure);
            return null;
        }
    }
}

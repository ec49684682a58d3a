using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kavrin;

/// <summary>Encodings, digests and ciphers over UTF-8 text. Digests come as upper-case hexadecimal.</summary>
public static partial class EncryptUtil
{
    public static string Base64(string value) => Convert.ToBase64String(Utf8(value));

    public static string UnBase64(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    public static string Base64Encrypt(string value) => Base64(value);

    public static string Base64Decrypt(string ciphervalue) => UnBase64(ciphervalue);

    public static string ToHexString(byte[] bytes) => Convert.ToHexString(bytes);

    /// <summary>Reads pairs of hexadecimal digits, ignoring spaces. A last single digit is a byte of its own.</summary>
    public static byte[] StrToHexByte(string hexString) =>
        [.. hexString.Replace(" ", "").Chunk(2).Select(pair => byte.Parse(pair, NumberStyles.HexNumber))];

    /// <summary>Reads pairs of hexadecimal digits, ignoring spaces and a last single digit.</summary>
    public static byte[] Str2Bytes(string source)
    {
        var digits = source.Replace(" ", "");
        return Convert.FromHexString(digits.AsSpan(0, digits.Length / 2 * 2));
    }

    public static string Bytes2Str(IEnumerable<byte> source, string formatStr = "{0:X2}") =>
        string.Concat(source.Select(value => string.Format(CultureInfo.InvariantCulture, formatStr, value)));

    public static string Md532(string value) => Digest(MD5.Create(), value);

    public static string Md532(string value, string? salt) => Md532(salt == null ? value : value + "『" + salt + "』");

    public static string Sha1(string value) => Digest(SHA1.Create(), value);

    public static string Sha256(string value) => Digest(SHA256.Create(), value);

    public static string Sha512(string value) => Digest(SHA512.Create(), value);

    public static string HmacMd5(string value, string keyVal) => Digest(new HMACMD5(Utf8(keyVal)), value);

    public static string HmacSha1(string value, string keyVal) => Digest(new HMACSHA1(Utf8(keyVal)), value);

    public static string HmacSha256(string value, string keyVal) => Digest(new HMACSHA256(Utf8(keyVal)), value);

    public static string HmacSha384(string value, string keyVal) => Digest(new HMACSHA384(Utf8(keyVal)), value);

    public static string HmacSha512(string value, string keyVal) => Digest(new HMACSHA512(Utf8(keyVal)), value);

    public static string HashAlgorithmBase(HashAlgorithm algorithm, string source, Encoding encoding) =>
        ToHexString(algorithm.ComputeHash(encoding.GetBytes(source)));

    private static string Digest(HashAlgorithm algorithm, string value)
    {
        using (algorithm)
            return HashAlgorithmBase(algorithm, value, Encoding.UTF8);
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}

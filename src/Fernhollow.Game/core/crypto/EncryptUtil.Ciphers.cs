using System.Security.Cryptography;
using System.Text;

namespace Kavrin;

// Every cipher pads with PKCS#7.
public static partial class EncryptUtil
{
    private const int AES_128_BYTES = 16;
    private const int AES_256_BYTES = 32;
    private const int DES_BYTES = 8;

    /// <summary>The cipher of the record files: AES-128-CBC, as Base64 text.</summary>
    public static string AesStr(string value, string keyVal, string ivVal)
    {
        if (value == null)
            throw new ArgumentNullException(nameof(value), "未将对象引用设置到对象的实例。");
        using var aes = AesWith(FormatByte(keyVal, Encoding.UTF8));
        return Convert.ToBase64String(aes.EncryptCbc(Utf8(value), FormatByte(ivVal, Encoding.UTF8)));
    }

    public static string UnAesStr(string value, string keyVal, string ivVal)
    {
        using var aes = AesWith(FormatByte(keyVal, Encoding.UTF8));
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(value), FormatByte(ivVal, Encoding.UTF8)));
    }

    /// <summary>Turns a text of at least 10 bytes into a 16-byte key.</summary>
    public static byte[] FormatByte(string strVal, Encoding encoding) =>
        encoding.GetBytes(Base64(strVal)[..AES_128_BYTES].ToUpperInvariant());

    /// <summary>AES-256-CBC with the key texts padded by spaces; null on any failure.</summary>
    public static byte[]? AesByte(byte[] data, string keyVal, string ivVal) =>
        WithAes256(keyVal, ivVal, (aes, iv) => aes.EncryptCbc(data ?? throw new ArgumentNullException(nameof(data)), iv));

    /// <inheritdoc cref="AesByte"/>
    public static byte[]? UnAesByte(byte[] data, string keyVal, string ivVal) =>
        WithAes256(keyVal, ivVal, (aes, iv) => aes.DecryptCbc(data, iv));

    /// <summary>AES-128-ECB, as hexadecimal. This mode makes no use of the IV.</summary>
    public static string AesStr_EPHU(string text, string key, string? iv)
    {
        using var aes = AesWith(ZeroFilledKey(key));
        return ToHexString(aes.EncryptEcb(Utf8(text), PaddingMode.PKCS7));
    }

    /// <inheritdoc cref="AesStr_EPHU"/>
    public static string UnAesStr_EPHU(string data, string keyVal, string? iv)
    {
        using var aes = AesWith(ZeroFilledKey(keyVal));
        return Encoding.UTF8.GetString(aes.DecryptEcb(StrToHexByte(data), PaddingMode.PKCS7));
    }

    /// <summary>DES-CBC, as hexadecimal pairs joined by "-".</summary>
    public static string Des(string value, string keyVal, string ivVal) =>
        WithDes(keyVal, ivVal, "转换出错！", (des, iv) => BitConverter.ToString(des.EncryptCbc(Utf8(value), iv)));

    /// <inheritdoc cref="Des"/>
    public static string UnDes(string value, string keyVal, string ivVal) =>
        WithDes(keyVal, ivVal, "解密出错！", (des, iv) =>
            Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromHexString(value.Replace("-", "")), iv)));

    private static Aes AesWith(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] ZeroFilledKey(string text)
    {
        var key = Utf8(text);
        Array.Resize(ref key, AES_128_BYTES);
        return key;
    }

    private static byte[]? WithAes256(string keyVal, string ivVal, Func<Aes, byte[], byte[]> transform)
    {
        try
        {
            using var aes = AesWith(Utf8(keyVal.PadRight(AES_256_BYTES))[..AES_256_BYTES]);
            return transform(aes, Utf8(ivVal.PadRight(AES_128_BYTES))[..AES_128_BYTES]);
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    private static string WithDes(string keyVal, string ivVal, string error, Func<DES, byte[], string> transform)
    {
        try
        {
            using var des = DES.Create();
            des.Key = Encoding.ASCII.GetBytes(keyVal[..DES_BYTES]);
            return transform(des, Encoding.ASCII.GetBytes(ivVal[..DES_BYTES]));
        }
        catch (Exception failure)
        {
            throw new CryptographicException(error, failure);
        }
    }
}

using System.Security.Cryptography;

namespace Kavrin;

/// <summary>What a downloaded file can be held to. Each check judges the bytes as they are saved, never the file whole.</summary>
public static class DownloadChecks
{
    /// <summary>Passes a file whose MD5 digest is <paramref name="md5"/>, in hexadecimal digits of either case.</summary>
    public static IBodyCheck Md5(string md5) => new DigestCheck(HashAlgorithmName.MD5, md5);

    /// <summary>Passes a file that begins with <paramref name="prefix"/>.</summary>
    public static IBodyCheck StartsWith(ReadOnlySpan<byte> prefix) => new PrefixCheck(prefix.ToArray());

    /// <summary>Holds its hash until the download that made it is over, however it ended.</summary>
    private sealed class DigestCheck(HashAlgorithmName algorithm, string expected) : IBodyCheck, IDisposable
    {
        private readonly IncrementalHash m_Hash = IncrementalHash.CreateHash(algorithm);

        public void Append(ReadOnlySpan<byte> chunk) => m_Hash.AppendData(chunk);

        public bool Passes() =>
            Convert.ToHexString(m_Hash.GetHashAndReset()).Equals(expected, StringComparison.OrdinalIgnoreCase);

        public void Dispose() => m_Hash.Dispose();
    }

    private sealed class PrefixCheck(byte[] prefix) : IBodyCheck
    {
        private int m_Matched;
        private bool m_Differs;

        public void Append(ReadOnlySpan<byte> chunk)
        {
            var count = Math.Min(chunk.Length, prefix.Length - m_Matched);
            if (m_Differs || count == 0)
                return;
            m_Differs = !chunk[..count].SequenceEqual(prefix.AsSpan(m_Matched, count));
            m_Matched += count;
        }

        public bool Passes() => !m_Differs && m_Matched == prefix.Length;
    }
}

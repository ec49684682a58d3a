namespace Fernhollow.Engine;

/// <summary>
/// Judges a body that is written to its file as it arrives (<see cref="WebRequest.DownloadTo"/>). It sees every chunk once,
/// in order, as the chunk goes to the file, so that it never needs the whole body in memory; its verdict decides whether the
/// body takes the file's place. A check that is also <see cref="IDisposable"/> is disposed once its attempt is over, whether
/// the body was judged, refused on the way or cut short.
/// </summary>
public interface IBodyCheck
{
    /// <summary>Takes in the next chunk of the body. The span is valid only during the call.</summary>
    void Append(ReadOnlySpan<byte> chunk);

    /// <summary>Whether the whole body, every chunk of which has been appended, may be kept.</summary>
    bool Passes();
}

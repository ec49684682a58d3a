namespace Fernhollow.Engine;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
public enum WebResult
{
    /// <summary>Not sent yet, or still under way.</summary>
    Pending,

    /// <summary>The server answered with a status below 400.</summary>
    Success,

    /// <summary>No answer: a bad address, no connection, a refused certificate, a time-out or an abort.</summary>
    NetworkError,

    /// <summary>The server answered with a status of 400 or above.</summary>
    HttpError,
}

namespace Fernhollow.Engine;

/// <summary>
/// Runs a request's <see cref="IBodyCheck"/> over a body as it streams, and keeps what the check throws as its refusal, so
/// that a faulty check refuses the body rather than ending the transfer as a network error. Disposing it disposes a check
/// that holds anything, however the body ended.
/// </summary>
internal sealed class CheckedBody : IDisposable
{
    private readonly IBodyCheck? _check;
    private Exception? _refusal;

    public CheckedBody(Func<IBodyCheck?>? makeCheck)
    {
        try
        {
            _check = makeCheck?.Invoke();
        }
        catch (Exception error)
        {
            _refusal = error;
        }
    }

    public void Append(ReadOnlySpan<byte> chunk)
    {
        if (_check is null || _refusal is not null)
            return;
        try
        {
            _check.Append(chunk);
        }
        catch (Exception error)
        {
            _refusal = error;
        }
    }

    /// <summary>Why the whole body may not be kept, or null if it may.</summary>
    public Exception? Refusal()
    {
        if (_refusal is not null || _check is null)
            return _refusal;
        try
        {
            return _check.Passes() ? null : new InvalidDataException("The body failed its check.");
        }
        catch (Exception error)
        {
            return error;
        }
    }

    public void Dispose() => (_check as IDisposable)?.Dispose();
}

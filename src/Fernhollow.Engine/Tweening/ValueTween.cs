namespace Fernhollow.Engine;

/// <summary>Runs up to four numbers in a straight line from their current values to given ones.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4? _start;
    private Vector4 _end;
    private bool _isRelative;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
        : base(target, duration) => (_get, _set, _end) = (get, set, end);

    /// <summary>Takes the end value as an amount to add to the start.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Starts from <paramref name="start"/>, which shows at once, even during a delay.</summary>
    public ValueTween From(float start) => StartAt(new Vector4(start));

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector2 start) => StartAt(new Vector4(start, 0, 0));

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector3 start) => StartAt(new Vector4(start, 0));

    private protected override void Capture()
    {
        _start ??= _get();
        if (_isRelative)
            _end += _start.Value;
    }

    private protected override void Apply(float progress) =>
        _set(progress == 1 ? _end : _start!.Value + (_end - _start.Value) * progress);

    private ValueTween StartAt(Vector4 start)
    {
        _start = start;
        _set(start);
        return this;
    }
}

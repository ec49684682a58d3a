namespace Fernhollow.Engine;

/// <summary>Tells whether something is drawn exactly where it was in the frames before.</summary>
internal struct RestTracker
{
    // More than one, so that the turning point of a swing doesn't count as a rest.
    private const int FramesToSettle = 3;

    private Matrix3x2 _transform;
    private Vector2 _size;
    private int _stillFrames;

    public bool Observe(Matrix3x2 transform, Vector2 size)
    {
        _stillFrames = transform == _transform && size == _size ? Math.Min(_stillFrames + 1, FramesToSettle) : 0;
        (_transform, _size) = (transform, size);
        return _stillFrames == FramesToSettle;
    }
}

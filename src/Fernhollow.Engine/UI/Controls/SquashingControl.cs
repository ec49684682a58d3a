namespace Fernhollow.Engine;

/// <summary>A control that shrinks under the pointer and springs back, also while game time stands still.</summary>
public abstract class SquashingControl : Control
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float LongestStep = 1 / 50f;
    private const float Settled = 0.001f;

    private float _squash = 1;
    private float _speed;
    private Vector3 _restScale;
    private Vector3? _shownScale;

    /// <summary>Its size while it is held; 1 for something that must not move, like a backdrop.</summary>
    public float PressedScale { get; set; } = 0.93f;

    protected override void Update()
    {
        float goal = IsPressed ? PressedScale : 1;
        if (_squash == goal)
            return;

        float step = MathF.Min(Time.UnscaledDelta, LongestStep);
        _speed += (Stiffness * (goal - _squash) - Damping * _speed) * step;
        bool hasSettled = MathF.Abs(goal - _squash) < Settled && MathF.Abs(_speed * step) < Settled;
        Show(hasSettled ? goal : _squash + _speed * step);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _speed = 0;
        if (_squash != 1)
            Show(1);
    }

    private void Show(float squash)
    {
        // Whatever scale somebody else has set in the meantime, a tween for one, is the new size at rest.
        if (Owner.LocalScale != _shownScale)
            _restScale = Owner.LocalScale;

        _squash = squash;
        Owner.LocalScale = _restScale * squash;
        _shownScale = Owner.LocalScale;
    }
}

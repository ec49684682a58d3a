namespace Fernhollow.Engine;

/// <summary>A tween whose shape is a function of its progress, made by <paramref name="begin"/> when it starts.</summary>
internal sealed class CurveTween(object? target, float duration, Func<Action<float>>? begin) : Tween(target, duration)
{
    private Action<float>? _show;

    private protected override void Capture() => _show = begin?.Invoke();

    private protected override void Apply(float progress) => _show?.Invoke(progress);
}

namespace Kavrin;

/// <summary>Snaps its object to a smaller scale while it is pressed.</summary>
public sealed class PopButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 m_ClickDownScale = new(0.95f);
    public Vector3 m_NormalScale = Vector3.One;

    public void OnPointerDown(PointerEvent pointer) => Owner.LocalScale = m_ClickDownScale;

    public void OnPointerUp(PointerEvent pointer) => Owner.LocalScale = m_NormalScale;

    // A button's own squash would fight this one for the scale.
    protected override void Awake() => Owner.Get<Button>()?.PressedScale = 1;
}

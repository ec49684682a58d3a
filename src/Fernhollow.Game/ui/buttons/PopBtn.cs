namespace Kavrin;

/// <summary>Eases the object's button smaller while it is pressed.</summary>
public sealed class PopBtn : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The factor on the normal scale while pressed.</summary>
    public Vector3 m_ClickDownScale = new(0.95f);

    public float m_ScaleTime = 0.07f;

    private Vector3 m_NormalScale;
    private Button m_BtnSelf = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (m_BtnSelf is { Enabled: true, Interactable: true })
            ScaleTo(m_NormalScale * m_ClickDownScale);
    }

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(m_NormalScale);

    protected override void Awake()
    {
        m_NormalScale = Owner.LocalScale;
        m_BtnSelf = Owner.Require<Button>();

        // The button's own squash would fight this one for the scale.
        m_BtnSelf.PressedScale = 1;
    }

    private void ScaleTo(Vector3 scale)
    {
        Owner.KillTweens();
        Owner.TweenScale(scale, m_ScaleTime);
    }
}

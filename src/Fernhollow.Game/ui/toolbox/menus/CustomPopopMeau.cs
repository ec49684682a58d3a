namespace Kavrin;

/// <summary>A fold-out of all the container's children, just as the template made them.</summary>
public sealed class CustomPopopMeau() : FoldOutMenu(gap: 4)
{
    protected override void Awake()
    {
        m_ButtonCount = m_ContextRoot?.Children.Count ?? 0;
        base.Awake();
    }
}

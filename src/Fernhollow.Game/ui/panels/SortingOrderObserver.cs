namespace Kavrin;

/// <summary>Keeps a renderer inside a panel that no canvas draws at a fixed distance from one of the panel's canvases.</summary>
public class SortingOrderObserver : Behaviour
{
    public Canvas? m_TargetCanvas;
    public int m_OrderOffset;
    public Drawable? m_Renderer;

    public virtual void OnSortingOrderUpdate()
    {
        if (m_TargetCanvas.IsAlive() && m_Renderer.IsAlive())
        {
            m_Renderer.SortingLayer = m_TargetCanvas.SortingLayer;
            m_Renderer.SortingOrder = m_TargetCanvas.SortingOrder + m_OrderOffset;
        }
    }
}

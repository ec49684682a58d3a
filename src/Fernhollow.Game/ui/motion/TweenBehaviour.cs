namespace Kavrin;

/// <summary>The base of components whose animation a panel starts and stops.</summary>
public class TweenBehaviour : Behaviour
{
    public bool m_AutoPlayOnStart;

    /// <summary>For subclasses whose animation can repeat.</summary>
    public bool m_IsLoop;

    public virtual void StartAnim(float delayTime) { }

    public virtual void StopAnim() { }

    protected override void Start()
    {
        if (m_AutoPlayOnStart)
            StartAnim(0);
    }
}

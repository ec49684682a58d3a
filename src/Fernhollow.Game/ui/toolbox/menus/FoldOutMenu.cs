namespace Kavrin;

/// <summary>
/// A controller button out of which the children of a container fly in a line, the last child first, and back into which
/// they fold. A new fold reverses from wherever the buttons are.
/// </summary>
public abstract class FoldOutMenu(float gap) : Behaviour
{
    public Vector3 m_Direction = Vector3.UnitY;

    /// <summary>The container of the sub-buttons.</summary>
    public SceneObject? m_ContextRoot;

    /// <summary>Units per second.</summary>
    public float m_AnimSpeed = 200;

    public Button m_ControllerButton = null!;

    /// <summary>How many of the children are in use.</summary>
    protected int m_ButtonCount;

    private eState m_CurrentState;

    /// <summary>Folds in; the move is animated whatever <paramref name="anim"/> says.</summary>
    public void Pull(bool anim = true) => Fold(eState.kPull);

    /// <summary>Folds out; the move is animated whatever <paramref name="anim"/> says.</summary>
    public void Pop(bool anim = true) => Fold(eState.kPop);

    /// <summary>Called when a fold starts, with the time that its furthest button takes.</summary>
    protected virtual void OnFold(eState state, float duration) { }

    protected override void Awake()
    {
        m_ControllerButton.Clicked.Add(() => Fold(m_CurrentState == eState.kPop ? eState.kPull : eState.kPop));
        Pull();
    }

    private void Fold(eState state)
    {
        if (m_ContextRoot is null)
            return;

        m_CurrentState = state;
        var direction = m_Direction.XY();
        var (place, duration) = (direction * gap, 0f);
        for (var i = 0; i < m_ContextRoot.Children.Count; i++)
        {
            var button = m_ContextRoot.Children[^(i + 1)];
            button.KillTweens();
            place += button.Size * direction;
            if (i >= m_ButtonCount)
                button.SetActive(false);
            else
                duration = (state == eState.kPop ? FlyOut(button, place) : FlyIn(button)).Duration;
        }

        OnFold(state, duration);
    }

    private Tween FlyOut(SceneObject button, Vector2 place)
    {
        button.SetActive(true);
        return button.FlyTo(place.WithZ(), m_AnimSpeed);
    }

    private Tween FlyIn(SceneObject button) => button.FlyTo(Vector3.Zero, m_AnimSpeed).OnComplete(() => button.SetActive(false));
}

namespace Kavrin;

/// <summary>A button that sends each of some items back and forth between two places of its own.</summary>
public sealed class PopupAction : Behaviour
{
    public PopItem[] m_PopItemArray = [];
    public Button? m_ControlButton;

    private eState m_CurrentState;

    /// <summary>Sends the items to their end positions; the move is animated whatever <paramref name="anim"/> says.</summary>
    public void Pull(bool anim = true) => Fold(eState.kPull, item => item.Pull());

    /// <summary>Sends the items to their start positions; the move is animated whatever <paramref name="anim"/> says.</summary>
    public void Pop(bool anim = true) => Fold(eState.kPop, item => item.Pop());

    protected override void Awake()
    {
        m_ControlButton?.Clicked.Add(Toggle);
        Pop();
    }

    private void Toggle()
    {
        if (m_CurrentState == eState.kPop)
            Pull();
        else
            Pop();
    }

    private void Fold(eState state, Action<PopItem> move)
    {
        if (m_PopItemArray.Length == 0 || m_CurrentState == state)
            return;
        m_CurrentState = state;
        Array.ForEach(m_PopItemArray, move);
    }

    /// <summary>One moving item. Both moves return their duration.</summary>
    public sealed class PopItem
    {
        public Vector3 m_StartPos;
        public Vector3 m_EndPos;
        public SceneObject m_ContextRoot = null!;
        public float m_AnimSpeed = 200;
        public Image? m_DirImage;

        public float Pull() => Move(m_EndPos, eState.kPull);

        public float Pop() => Move(m_StartPos, eState.kPop);

        private float Move(Vector3 position, eState state)
        {
            m_ContextRoot.KillTweens();
            var duration = m_ContextRoot.FlyTo(position, m_AnimSpeed).Duration;
            FoldMoves.TurnArrow(m_DirImage, state, duration);
            return duration;
        }
    }
}

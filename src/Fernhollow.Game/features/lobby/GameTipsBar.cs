namespace Torvane.Game;

/// <summary>A bar in which two tips, drawn when it wakes, take turns sliding upwards.</summary>
public sealed class GameTipsBar : Component
{
    const float PauseSeconds = 1;
    const float Width = 660;
    const float LineHeight = 66;

    public IReadOnlyList<string> tips = GameTips.All;
    public float m_MoveTime = 2;

    Text m_Txt1 = null!;
    Text m_Txt2 = null!;
    SceneObject m_TransCenter = null!;
    SceneObject m_TransDown = null!;
    SceneObject m_TransUp = null!;
    SceneObject trans_Down = null!;
    SceneObject trans_Center = null!;

    public static GameTipsBar AddTo(SceneObject parent, float y)
    {
        var plate = parent.Plate("TipsBar", "ui/bar", Width, LineHeight + 10, x: 8, y).Owner;
        plate.Picture("Bulb", "bulb", x: 14 - Width / 2, y: 2, size: 88);
        var window = plate.Node("Window", Width - 90, LineHeight, x: 20, y: 1);
        window.Add<Mask>();
        return plate.Add(new GameTipsBar
        {
            m_Txt1 = Tip("Tip1"),
            m_Txt2 = Tip("Tip2"),
            m_TransCenter = window.Node("Center"),
            m_TransDown = window.Node("Down", y: -LineHeight),
            m_TransUp = window.Node("Up", y: LineHeight),
        });

        Text Tip(string name) => window.Paragraph(name, "", Theme.Light.Sized(24), width: window.Size.X, height: LineHeight);
    }

    protected override void Awake()
    {
        trans_Down = Place(m_Txt1, m_TransDown);
        trans_Center = Place(m_Txt2, m_TransCenter);
        // One endless sequence of a move and a pause, made once, so that the lobby's frames allocate nothing however long it
        // stays open. It dies with the bar. The ease does the travelling early, which leaves most of the move for reading.
        Tween.Sequence()
            .Then(Tween.Value(0, 1, m_MoveTime, Move).WithEase(Ease.OutExpo))
            .Call(OnMoved)
            .Wait(PauseSeconds)
            .WithLoops(Tween.Forever)
            .WithTarget(this);
    }

    SceneObject Place(Text text, SceneObject marker)
    {
        text.Value = tips[CustomRandomHelper.Range(0, tips.Count - 1, step: 1)];
        text.Owner.LocalPosition = marker.LocalPosition;
        return text.Owner;
    }

    /// <summary>The lower tip rises from below into the middle, and the middle one rises out of sight.</summary>
    void Move(float progress)
    {
        MoveY(trans_Down, m_TransDown, m_TransCenter, progress);
        MoveY(trans_Center, m_TransCenter, m_TransUp, progress);
    }

    static void MoveY(SceneObject tip, SceneObject from, SceneObject to, float progress) =>
        tip.LocalPosition = tip.LocalPosition with { Y = Scalar.Lerp(from.LocalPosition.Y, to.LocalPosition.Y, progress) };

    void OnMoved()
    {
        trans_Center.LocalPosition = m_TransDown.LocalPosition;
        (trans_Down, trans_Center) = (trans_Center, trans_Down);
    }
}

namespace Torvane.Game;

/// <summary>
/// Scrolls one winner line at a time upwards: every few seconds a new line rises into the centre while the last one leaves
/// at the top. The winners are made up, drawn from the "Diamond" table.
/// </summary>
public sealed class WinningTips : Behaviour
{
    /// <summary>The rows before this position are never shown.</summary>
    public const int FIRST_SHOWN_ROW = 30;

    private const float PLATE_HEIGHT = 76;
    private const float LINE_HEIGHT = 60;

    public WinningTipsItem[] m_Item = [];
    public WinningTipsItem[] m_MoveItem = [];
    public SceneObject m_TopTrans = null!;
    public SceneObject m_CenterTrans = null!;
    public SceneObject m_BottomTrans = null!;
    public float m_MoveTime = 0.7f;
    public float m_IntervalTime = 3;
    public int m_CurIndex;
    public float m_lastTime;

    /// <summary>A plaque with a trophy and a window in which two lines take turns.</summary>
    public static WinningTips AddTo(SceneObject parent, float width, float y)
    {
        var plate = parent.Plate("WinningTips", "ui/bar", width, PLATE_HEIGHT, y: y).Owner;
        plate.Picture("Trophy", "trophy", x: 34 - width / 2, y: 2, size: 64);
        var window = plate.Node("Window", width - 96, LINE_HEIGHT, x: 28, y: 1);
        window.Add<Mask>();
        return plate.Add(new WinningTips
        {
            m_Item = [Line("Line1"), Line("Line2")],
            m_TopTrans = window.Node("Top", y: LINE_HEIGHT),
            m_CenterTrans = window.Node("Center"),
            m_BottomTrans = window.Node("Bottom", y: -LINE_HEIGHT),
        });

        WinningTipsItem Line(string name)
        {
            var line = window.Node(name, window.Size.X, LINE_HEIGHT);
            var text = line.Paragraph("Desc", "", Theme.Light.Sized(26), width: window.Size.X, height: LINE_HEIGHT);
            return line.Add(new WinningTipsItem { m_Desc = text });
        }
    }

    /// <summary>A winner line drawn from the rows that are shown.</summary>
    public string GetRandomTipsShow()
    {
        var rows = TDDiamondTable.dataList;
        if (rows.Count <= FIRST_SHOWN_ROW)
            return "";

        var row = rows[RandomHelper.Range(FIRST_SHOWN_ROW, rows.Count)];
        return string.Format("{0}", row.win.Replace("won", "receive dividends", StringComparison.Ordinal));
    }

    public void RandomIntervalTime() => m_IntervalTime = RandomHelper.Range(3f, 5.2f);

    /// <summary>Orders the lines for the next step, stopping any move still running, and starts it.</summary>
    public void PreMove()
    {
        RandomIntervalTime();
        int count = m_Item.Length;
        for (int i = 0; i < count; i++)
        {
            m_MoveItem[i] = m_Item[(i + m_CurIndex) % count];
            m_MoveItem[i].Owner.KillTweens();
        }

        if (count == 0)
            return;

        var entering = m_MoveItem[0];
        entering.Owner.SetActive(true);
        entering.UpdateUI();
        Move();
    }

    public void Move()
    {
        m_MoveItem[0].Owner.TweenLocalMoveY(m_CenterTrans.LocalPosition.Y, m_MoveTime).OnComplete(() => m_CurIndex++);
        if (m_MoveItem.Length < 2)
            return;

        var leaving = m_MoveItem[1].Owner;
        leaving.TweenLocalMoveY(m_TopTrans.LocalPosition.Y, m_MoveTime)
            .OnComplete(() => leaving.LocalPosition = m_BottomTrans.LocalPosition);
    }

    protected override void Awake()
    {
        m_MoveItem = new WinningTipsItem[m_Item.Length];
        foreach (var item in m_Item)
        {
            item.OnInit(this);
            item.Owner.SetActive(false);
            item.Owner.LocalPosition = m_BottomTrans.LocalPosition;
        }
    }

    protected override void Start()
    {
        m_lastTime = Time.Scaled;
        PreMove();
    }

    protected override void Update()
    {
        if (Time.Scaled - m_lastTime <= m_IntervalTime)
            return;

        m_lastTime = Time.Scaled;
        PreMove();
    }
}

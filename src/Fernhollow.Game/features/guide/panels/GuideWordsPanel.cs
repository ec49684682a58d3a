namespace Torvane.Game;

/// <summary>
/// The owl says the words of a step, typing them out in about a second. Words whose key starts with one of a few prefixes
/// leave the scene bright and touchable; any other key lays the framework's dim just below the words.
/// </summary>
public class GuideWordsPanel : AbstractPanel
{
    private static readonly string[] s_UnmaskedPrefixes = ["In", "Kl", "be", "Bu", "me", "El", "ka"];

    [Wired] private Text m_TxtTips = null!;
    [Wired] private SceneObject m_Root = null!;
    private Routine? m_CurCoruntine;

    private const float BUBBLE_HEIGHT = 210;
    private const float BUBBLE_LOWEST = 130;
    private const float BUBBLE_PADDING = 64;
    private const float BUBBLE_Y = 10;

    // Room between the lowest of the words and the board's frame, in canvas units.
    private const float BOARD_GAP = 6;

    /// <summary>Whether the words of a key are shown over a bright scene.</summary>
    public static bool IsUnmasked(string key) => key.Length >= 2 && s_UnmaskedPrefixes.Contains(key[..2]);

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is not { Length: > 0 })
            return;

        int y = args.Length > 1 ? Helper.String2Int(args[1] as string) : 0;
        string key = args.Length > 2 ? args[2] as string ?? "" : "";
        string words = TDLanguageTable.Get(key);
        m_Root.LocalPosition = new Vector3(0, y, 0);
        FitBubble(words);
        KeepClearOfBoard();
        m_TxtTips.Value = "";
        StopRoutine(m_CurCoruntine);
        m_CurCoruntine = StartRoutine(Type(words));

        if (!IsUnmasked(key))
            OpenDependPanel(EngineUI.HighlightMaskPanel, -1);
    }

    /// <summary>The bubble hugs the whole of its words, its tail staying where it points, and covers no more than it must.</summary>
    private void FitBubble(string words)
    {
        var bubble = m_TxtTips.Owner.Parent!;
        m_TxtTips.Value = words;
        float height = Math.Clamp(m_TxtTips.PreferredSize.Y + BUBBLE_PADDING, BUBBLE_LOWEST, BUBBLE_HEIGHT);
        bubble.SizeDelta = new Vector2(bubble.SizeDelta.X, height);
        bubble.LocalPosition = new Vector3(bubble.LocalPosition.X, BUBBLE_Y - (BUBBLE_HEIGHT - height) / 2, 0);
    }

    /// <summary>
    /// Words placed across the upper edge of a level's board rise until they clear it, so that its top row stays in
    /// sight while the owl talks about it. Words over the middle of the board stay where their step puts them.
    /// </summary>
    private void KeepClearOfBoard()
    {
        if (Scenes.FindComponent<GameScene>() is not { } scene || Camera.Main is not { } world)
            return;

        var camera = ScreenSpace.CameraOf(m_Root);
        float edge = ScreenSpace.FromWorld(world, scene.BoardTop).Y + BOARD_GAP * ScaleOnScreen(camera);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var shown in m_Root.GetAllInChildren<Graphic>())
        {
            var area = shown.Owner.WorldRect;
            lowest = MathF.Min(lowest, ScreenSpace.FromWorld(camera, new Vector3(area.Center.X, area.Y, 0)).Y);
            highest = MathF.Max(highest, ScreenSpace.FromWorld(camera, new Vector3(area.Center.X, area.Top, 0)).Y);
        }

        if (lowest < edge && edge < highest)
        {
            var from = ScreenSpace.ToWorld(camera, Vector2.Zero);
            var to = ScreenSpace.ToWorld(camera, new Vector2(0, edge - lowest));
            m_Root.Position += new Vector3(to - from, 0);
        }
    }

    // Screen units to one unit of the words' own space, which is the canvas's.
    private float ScaleOnScreen(Camera? camera) =>
        Vector2.Distance(ScreenSpace.FromWorld(camera, m_Root.TransformPoint(Vector3.Zero)),
            ScreenSpace.FromWorld(camera, m_Root.TransformPoint(Vector3.UnitY)));

    /// <summary>Whether the words are still being typed out.</summary>
    public bool isTyping => m_CurCoruntine is { IsDone: false };

    // One character each 1/n seconds of game time, counted from the start, so that frames as long as a character's share
    // don't stretch the whole.
    private IEnumerator Type(string text)
    {
        if (text.Length == 0)
            yield break;

        float delay = 1f / text.Length;
        float elapsed = 0;
        for (int shown = 0; shown < text.Length;)
        {
            yield return null;
            elapsed += Time.Delta;
            int due = Math.Min(text.Length, (int)(elapsed / delay + 1e-4f));
            if (due > shown)
                m_TxtTips.Value = text[..(shown = due)];
        }
    }

    [Template("UI/Panels/Guide/GuideWordsPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<GuideWordsPanel>(logType: PanelEventLogType.None);
        var words = panel.m_Root = root.Node("Root", 710, 250);
        var bubble = words.Bubble("Bubble", 500, BUBBLE_HEIGHT, x: 95, y: BUBBLE_Y, tailX: -170);
        panel.m_TxtTips = bubble.Paragraph("Words", "", Theme.Body, y: 8, width: 440, height: 170);
        words.Picture("Owl", "owl_wave", x: -250, y: -20, size: 230).Owner.Bob(distance: 5);
    }
}

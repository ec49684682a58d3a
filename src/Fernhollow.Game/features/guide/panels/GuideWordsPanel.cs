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

    /// <summary>Whether the words of a key are shown over a bright scene.</summary>
    public static bool IsUnmasked(string key) => key.Length >= 2 && s_UnmaskedPrefixes.Contains(key[..2]);

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is not { Length: > 0 })
            return;

        int y = args.Length > 1 ? Helper.String2Int(args[1] as string) : 0;
        string key = args.Length > 2 ? args[2] as string ?? "" : "";
        m_Root.LocalPosition = new Vector3(0, y, 0);
        m_TxtTips.Value = "";
        StopRoutine(m_CurCoruntine);
        m_CurCoruntine = StartRoutine(Type(TDLanguageTable.Get(key)));

        if (!IsUnmasked(key))
            OpenDependPanel(EngineUI.HighlightMaskPanel, -1);
    }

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
        var bubble = words.Bubble("Bubble", 500, 210, x: 95, y: 10, tailX: -170);
        panel.m_TxtTips = bubble.Paragraph("Words", "", Theme.Body, y: 8, width: 440, height: 170);
        words.Picture("Owl", "owl_wave", x: -250, y: -20, size: 230).Owner.Bob(distance: 5);
    }
}

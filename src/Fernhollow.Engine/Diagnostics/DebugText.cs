namespace Fernhollow.Engine;

/// <summary>
/// Text for developers, drawn above everything from the top left. A line shows only in the frame that wrote it.
/// </summary>
public sealed class DebugText : Behaviour
{
    private const float FontSize = 24;
    private const float OutlineWidth = 2;

    private static DebugText? _shown;

    private readonly List<Text> _labels = [];
    private int _linesWritten;

    /// <summary>Adds a line below this frame's others. Call it from <c>Update</c>.</summary>
    public static void Line(string text, Color color)
    {
        if (!_shown.IsAlive())
            _shown = Create();
        var label = _shown.NextLabel();
        (label.Value, label.Color) = (text, color);
    }

    protected override void LateUpdate()
    {
        var top = 0f;
        for (var i = 0; i < _labels.Count; i++)
        {
            var row = _labels[i].Owner;
            row.SetActive(i < _linesWritten);
            row.AnchoredPosition = new Vector2(0, -top);

            // A long line wraps, and its row grows to hold it.
            float height = MathF.Max(FontSize, _labels[i].PreferredHeight);
            row.SizeDelta = new Vector2(0, height);
            top += height;
        }

        _linesWritten = 0;
    }

    private static DebugText Create()
    {
        var root = new SceneObject(nameof(DebugText));
        root.KeepAcrossScenes();
        root.Add<CanvasScaler>();
        root.Add(new Canvas { SortingOrder = int.MaxValue }).Mode = CanvasMode.Overlay;
        return root.Add<DebugText>();
    }

    private Text NextLabel()
    {
        if (_linesWritten == _labels.Count)
        {
            var row = Owner.AddChild("Line");
            (row.AnchorMin, row.AnchorMax, row.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
            row.SizeDelta = new Vector2(0, FontSize);
            _labels.Add(row.Add(new Text
            {
                FontSize = FontSize,
                OutlineWidth = OutlineWidth,
                Alignment = TextAlignment.TopLeft,
                RichText = false,
            }));
        }

        return _labels[_linesWritten++];
    }
}

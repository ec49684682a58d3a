/*
 * Watches the glyph count of the text's layout and, when it changes, replaces the underlines with
 * one child image for each line. Each visible underline has its own single-coloured texture, which
 * this class creates, repaints on press and release, and disposes of on a rebuild or at its own
 * end.
 */
namespace Kavrin;

/// <summary>Underlines every line of the text on its object, and dims the underlines while the text is pressed.</summary>
public sealed class LinkText : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float PRESSED_ALPHA = 0.7f;
    private const int FONT_SIZE_PER_THICKNESS = 10;

    private readonly List<Image> _lines = [];
    private readonly List<Texture> m_Textures = [];
    private Text _text = null!;
    private int _curCharacterCount;
    private bool _isInitUnderline;

    public void OnPointerDown(PointerEvent pointer) => MultiplyAlpha(PRESSED_ALPHA);

    public void OnPointerUp(PointerEvent pointer) => MultiplyAlpha(1 / PRESSED_ALPHA);

    protected override void Start()
    {
        _text = Owner.Require<Text>();
        _text.RaycastTarget = true;
    }

    protected override void Update()
    {
        var characterCount = _text.Layout.Glyphs.Count;
        // Before the first build this waits for glyphs to appear; afterwards any change in their
        // number rebuilds, even a drop to 0.
        if (_isInitUnderline ? characterCount == _curCharacterCount : characterCount == 0)
            return;
        _isInitUnderline = true;
        _curCharacterCount = characterCount;
        BuildUnderlines();
    }

    protected override void OnDestroy() => ReleaseTextures();

    private void BuildUnderlines()
    {
        // Clears all children of the object, not just underlines, so nothing else can be kept
        // beneath it. The copy allows removal during the loop.
        foreach (var child in Owner.Children.ToArray())
            child.DestroyNow();
        _lines.Clear();
        ReleaseTextures();

        foreach (var line in _text.Layout.Lines)
            _lines.Add(CreateUnderline($"underline{_lines.Count}", Describe(line)));
    }

    private UnderlineProperty Describe(TextLine line)
    {
        // Whole-number division gives a tenth of the font size, but at least one pixel: 36 gives
        // 3, and 8 gives 1 instead of 0.
        var height = Math.Max((int)_text.FontSize / FONT_SIZE_PER_THICKNESS, 1);
        return new UnderlineProperty(_text.Color, line.Box.Min.WithZ(), line.Box.Width, height, _text.Alignment.ToPivot());
    }

    private Image CreateUnderline(string name, UnderlineProperty underline)
    {
        var image = Owner.AddChild(name).Add<Image>();
        image.Owner.Pivot = underline._privot;

        // A blank line has nothing to underline, and there is no texture without pixels.
        image.Enabled = underline._width >= 1;
        if (image.Enabled)
        {
            var texture = new Texture((int)underline._width, (int)underline._height);
            texture.Fill(underline._color);
            m_Textures.Add(texture);
            image.Sprite = Sprite.FromTexture(texture);
            image.SetNativeSize();
        }

        // Moves the pivot, not the left edge: with a pivot of 0.5 and a width of 200 it lies 100
        // to the right of the line's corner.
        image.Owner.LocalPosition = underline._position + Vector3.UnitX * (underline._width * underline._privot.X);
        return image;
    }

    private void MultiplyAlpha(float factor)
    {
        foreach (var texture in m_Textures)
        {
            // One pixel speaks for the whole texture, since it is filled evenly. Release
            // multiplies by the inverse of the press factor, taking 0.7 back to 1.
            var color = texture.GetPixel(0, 0);
            texture.Fill(color.WithAlpha(color.A * factor));
        }
    }

    private void ReleaseTextures()
    {
        m_Textures.ForEach(texture => texture.Dispose());
        m_Textures.Clear();
    }
}

/*
 * Draws a text from a cached TextPicture, clipped and scrolled while it has a caret. Draw reaches
 * DrawLetters directly or through DrawEdited, which first settles _scroll; IndexAt subtracts that
 * same _scroll, so a point is matched to the letters as last drawn. This class owns _picture and
 * disposes it when it is replaced or the text is disabled.
 */
namespace Fernhollow.Engine;

public partial class Text
{
    private TextPicture? _picture;
    private Vector2 _scroll;

    /// <summary>Set by an input field: the text is then clipped to its rectangle and scrolls to keep the caret in it.</summary>
    internal TextCaret? Caret { get; set; }

    /// <summary>
    /// Opacity is left out here and goes into the tint instead, so a fade doesn't make the picture
    /// stale.
    /// </summary>
    private TextLook Look =>
        new(Color with { A = 1 }, BottomColor, OutlineWidth, OutlineColor, ShadowOffset, ShadowColor ?? OutlineColor);

    /// <summary>The index in the value that is nearest to a point of the object's own space.</summary>
    internal int IndexAt(Vector2 point) => Layout.IndexAt(point - _scroll);

    protected override void Draw(Painter painter)
    {
        if (Caret is { } caret)
            DrawEdited(painter, caret);
        else
            DrawLetters(painter, Vector2.Zero);
    }

    protected override void FillMesh(UIMesh mesh) =>
        mesh.AddQuad(new Patch(_picture?.Area ?? Layout.Bounds, Patch.WholePicture), Tint with { A = Tint.A * Color.A });

    protected override void OnDisable() => DropPicture();

    private void DrawLetters(Painter painter, Vector2 offset)
    {
        var tint = Tint with { A = Tint.A * Color.A };
        var layout = Layout;
        // An empty text must stop here, because TextPicture takes the largest glyph size, which
        // throws when there are no glyphs.
        if (layout.Glyphs.Count == 0 || !painter.Shows(Moved(layout.Bounds, offset), tint))
            return;

        float scale = MathF.Max(painter.Scale.X, painter.Scale.Y);
        // A resting text needs a picture at nearly its exact scale; a moving one may stretch its
        // picture a little, which saves repainting in each frame.
        if (_picture?.Serves(layout, Look, scale, painter.IsResting) != true)
        {
            DropPicture();
            _picture = new TextPicture(layout, Look, painter.IsResting ? scale : TextPicture.ScaleWhileMoving(scale));
        }

        if (HasMeshEffects)
            painter.DrawMesh(BuildMesh(), _picture.Raster);
        else
            painter.DrawRaster(_picture.Raster, Moved(_picture.Area, offset), tint);
        // The picture leaves inline sprites out, so they are drawn on top of it.
        DrawInlineSprites(painter, layout, offset, tint);
    }

    private static void DrawInlineSprites(Painter painter, TextLayout layout, Vector2 offset, Color tint)
    {
        for (int i = 0; layout.HasSprites && i < layout.Glyphs.Count; i++)
        {
            var glyph = layout.Glyphs[i];
            if (glyph.Symbol.Sprite is { } sprite)
                painter.DrawSprite(sprite, Moved(glyph.Box, offset), tint);
        }
    }

    private void DrawEdited(Painter painter, TextCaret caret)
    {
        var (view, bar) = (Owner.Rect, Layout.CaretAt(caret.Index));
        // Moves the old scroll only as far as the caret needs. In a view from 0 to 100, a bar from
        // 130 to 132.5 turns a scroll of 0 into -32.5, which puts the bar's right edge at 100.
        var showingCaret = Vector2.Min(Vector2.Max(_scroll, view.Min - bar.Min), view.Max - bar.Max);
        _scroll = new Vector2(
            !Wrap && Layout.Bounds.Width + bar.Width > view.Width ? showingCaret.X : 0,
            Wrap && Layout.Bounds.Height > view.Height ? showingCaret.Y : 0);

        int depth = painter.Depth;
        painter.BeginClip(view);
        DrawLetters(painter, _scroll);
        if (caret.IsLit)
            painter.FillRect(Moved(bar, _scroll), Color);
        painter.Restore(depth);
    }

    private static Rect Moved(Rect area, Vector2 by) => new(area.Min + by, area.Size);

    private void DropPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }
}

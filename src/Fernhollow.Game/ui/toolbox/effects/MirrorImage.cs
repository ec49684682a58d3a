/*
 * Fills a graphic's rectangle with a picture and its reflections by rewriting the mesh's vertex
 * stream. The vertices are first shrunk into the corner at the rectangle's minimum, then copied
 * with their positions flipped about its centre, once for each mirrored axis. A pooled list
 * carries the stream between reading and writing back.
 */
namespace Kavrin;

/// <summary>Completes a half or quarter picture by mirroring it.</summary>
public sealed class MirrorImage : MeshEffect
{
    [Wired] private MirrorType m_MirrorType;

    public enum MirrorType
    {
        Horizontal,
        Vertical,
        Quarter,
    }

    public MirrorType mirrorType
    {
        get => m_MirrorType;
        set => m_MirrorType = value;
    }

    /// <summary>How many times the picture shows along each axis.</summary>
    private Vector2 Copies => new(m_MirrorType == MirrorType.Vertical ? 1 : 2, m_MirrorType == MirrorType.Horizontal ? 1 : 2);

    /// <summary>Sizes the rectangle so that each copy has the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Graphic is not Image { Sprite: not null } image)
            return;
        // The image must take the sprite's size first, because the next line multiplies whatever
        // size is there.
        image.SetNativeSize();
        Owner.SizeDelta *= Copies;
    }

    public override void ModifyMesh(UIMesh mesh)
    {
        if (!IsActive || Graphic is Image { Mode: not ImageMode.Simple })
            return;

        var holder = ObjectPool<MyUIVertex>.S.Allocate();
        mesh.GetStream(holder.m_UIVertex);
        Mirror(holder.m_UIVertex, Owner.Rect);
        mesh.SetStream(holder.m_UIVertex);
        ObjectPool<MyUIVertex>.S.Recycle(holder);
    }

    private void Mirror(List<UIVertex> stream, Rect rect)
    {
        var copies = Copies;
        stream.EnsureCapacity(stream.Count * (int)(copies.X * copies.Y));
        // Shrinking towards the minimum corner leaves room for the reflections: over x 0 to 200
        // with two copies, a vertex at 200 moves to 100.
        for (var i = 0; i < stream.Count; i++)
            stream[i] = Scaled(stream[i], rect.Min, Vector2.One / copies);

        if (copies.X > 1)
            AppendMirrored(stream, rect.Center, new Vector2(-1, 1));
        // This pass also copies what the horizontal pass added, so a quarter picture of 6 vertices
        // grows to 12 and then 24.
        if (copies.Y > 1)
            AppendMirrored(stream, rect.Center, new Vector2(1, -1));
    }

    private static void AppendMirrored(List<UIVertex> stream, Vector2 center, Vector2 flip)
    {
        // The count is taken before the loop because the loop appends to the same list; reading it
        // live would never end.
        for (int i = 0, count = stream.Count; i < count; i++)
            stream.Add(Scaled(stream[i], center, flip));
    }

    private static UIVertex Scaled(UIVertex vertex, Vector2 around, Vector2 scale) =>
        vertex with { Position = (around + (vertex.Position.XY() - around) * scale).WithZ(vertex.Position.Z) };

    /// <summary>A pooled working list.</summary>
    public sealed class MyUIVertex : ICacheAble
    {
        public readonly List<UIVertex> m_UIVertex = [];

        public bool cacheFlag { get; set; }

        public void OnCacheReset()
        {
        }
    }
}

/*
 * Builds the waiting spinner: a backing and a plaque, a pulsing acorn, and a ring of five blocks
 * on arms. Build keeps the backing, ring and arms in the component's fields.
 */
namespace Torvane.Game;

public partial class TipsWaitting
{
    private const int BLOCK_COUNT = 5;
    private const float RING_RADIUS = 94;
    private const float BLOCK_SPACING_DEGREES = 40;

    [Template("UI/Panels/TipsPanel/TipsWaitting")]
    private static void Build(SceneObject root)
    {
        var tip = root.Stretch().Add<TipsWaitting>();
        tip.m_Bg = root.Blocker("Backing");
        root.Plaque("Plaque", width: 320, height: 330, y: -6);
        root.Picture("Acorn", "acorn", size: 96).Owner.Pulse();
        tip.m_TrsParent = root.Node("Ring");
        tip.m_ArrChildTrs = [.. Enumerable.Range(0, BLOCK_COUNT).Select(i => Arm(tip.m_TrsParent, i))];
        // Comes last so that it reaches the nodes made above.
        root.SetLayerRecursively(LayerDefine.LAYER_UI);
    }

    /// <summary>A node at the ring's centre that carries one block on the rim, each a little behind the one before.</summary>
    private static SceneObject Arm(SceneObject ring, int index)
    {
        var arm = ring.Node($"Arm{index + 1}");
        // Arm 0 puts its block at (94, 0) with size 58; arm 1, at -40 degrees, at about (72, -60)
        // with size 54.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-index * BLOCK_SPACING_DEGREES));
        arm.BlockPicture("Block", BlockType.Block1 + index, cos * RING_RADIUS, sin * RING_RADIUS, size: 58 - index * 4);
        return arm;
    }
}

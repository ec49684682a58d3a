/*
 * Builds the splash's object tree in code and hands the pieces to the panel's fields. Build lays
 * down the title picture, then the progress group, then three lesson cards and an empty hint line.
 * The cards come from BoosterLesson, which works out the block grid from the number of blocks.
 */
namespace Torvane.Game;

public partial class LogoPanel
{
    private const float BLOCK_STEP = 78;
    private const int BLOCKS_PER_ROW = 3;

    /// <summary>The splash's picture, which the first scene shows too so that nothing flickers when the splash goes.</summary>
    public static void AddTitlePicture(SceneObject root)
    {
        root.Glade("title").RaycastTarget = true;
        root.Logo(y: 370, size: 700);
        root.OwlOnStump(y: -20);
    }

    // It holds no words, because at start-up it opens before the language tables have been read.
    [Template("UI/Panels/LogoPanel/LogoPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<LogoPanel>();
        AddTitlePicture(root);

        var progress = panel.m_ObjectParent = root.Node("Progress", y: -480);
        panel.m_ImgLoad = progress.Meter("Bar", BAR_WIDTH + 8, height: 52, color: "yellow");
        panel.m_ObjectEffect = progress.Node("Glow");
        panel.m_ObjectEffect.Picture("Light", "ui/glow", size: 170).Color = Theme.Sunlight;
        panel.m_ObjectEffect.Picture("Acorn", "acorn", size: 84).Owner.Sway(degrees: 14, seconds: 0.5f);
        panel.m_ProgressTxt = progress.Label("Percent", "0%", Theme.Outlined, y: -68);

        // The three cards share one position and would overlap, which is why each is returned
        // hidden.
        panel.m_RandomImg =
        [
            BoosterLesson(root, "RocketLesson", BlockType.Block5, blocks: 5, "HorizontalBomb"),
            BoosterLesson(root, "DynamiteLesson", BlockType.Block1, blocks: 6, "Dynamite"),
            BoosterLesson(root, "TopLesson", BlockType.Block2, blocks: 7, "ColorBomb_Block2"),
        ];
        panel.m_HintTxt = root.Label("Hint", "", Theme.Outlined.Sized(34), y: -610, width: 700);
    }

    /// <summary>A card that shows which booster a group of blocks leaves behind.</summary>
    private static SceneObject BoosterLesson(SceneObject root, string name, BlockType block, int blocks, string booster)
    {
        var card = root.Card(name, width: 660, height: 320, y: -410);
        // Rounds up to whole rows: 5 blocks give 7 / 3 = 2 rows, and 7 blocks give 9 / 3 = 3.
        int rows = (blocks + BLOCKS_PER_ROW - 1) / BLOCKS_PER_ROW;
        for (int i = 0; i < blocks; i++)
        {
            // Columns 0, 1 and 2 land at -228, -150 and -72, left of the arrow.
            float x = (i % BLOCKS_PER_ROW - 1) * BLOCK_STEP - 150;
            // The integer division i / BLOCKS_PER_ROW is the row number, while 2f keeps the half
            // that centres an even number of rows on y = 12. Two rows sit at 51 and -27; three sit
            // at 90, 12 and -66.
            float y = ((rows - 1) / 2f - i / BLOCKS_PER_ROW) * BLOCK_STEP + 12;
            // Two units less than the step leaves a thin gap between neighbouring blocks.
            card.BlockPicture($"Block{i + 1}", block, x, y, size: BLOCK_STEP - 2);
        }

        card.Picture("Arrow", "next", x: 36, y: 12, size: 72).Color = Theme.Sand;
        card.Halo(x: 184, y: 12, size: 240);
        card.Picture("Booster", $"BoostersAltas/{booster}", x: 184, y: 12, size: 160).Owner.Pulse();
        return card.Hidden();
    }
}

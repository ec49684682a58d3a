/*
 * Builds the lucky wheel's object tree and fills the panel's fields. The disc and the cells sit
 * under one turning node, while the hub, pointer and info plate belong to the stage and stay
 * still. Only cell 0 is made here; OnUIInit clones it for the others and writes the refresh text,
 * and UpdateCount writes the spins left.
 */
namespace Torvane.Game;

public sealed partial class WheelPanel
{
    /// <summary>
    /// The halo, wheel, hub and pointer are all placed from this height, so they move together when
    /// it changes.
    /// </summary>
    private const float WHEEL_Y = 110;
    private const float WHEEL_SIZE = 600;
    private const float TITLE_Y = 500;

    [Template("UI/Panels/RedpacketPanel/WheelPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<WheelPanel>();
        root.Dim();

        var stage = root.Node("Background", width: 700, height: 1240);
        // The close button sits on the ribbon's end, as on the cards, and clear of the lobby's counters above.
        stage.Title(Phrase("WheelTitle"), Theme.Offer, y: TITLE_Y);
        panel.m_BtnClose = stage.RoundButton("CloseButton", "close", Theme.Stop, x: 318, y: TITLE_Y + 6, size: 90);

        stage.Halo(y: WHEEL_Y, size: 900);
        panel.m_TransWheelBg = stage.Node("Wheel", WHEEL_SIZE, WHEEL_SIZE, y: WHEEL_Y);
        panel.m_TransWheelBg.Picture("Disc", $"{WheelNode.ATLAS}/wheel_disc", size: WHEEL_SIZE);
        panel.m_TransWheelBg.Rotation = HALF_CELL_DEGREES;
        panel.m_TransWheelBg_New = panel.m_TransWheelBg.Node("Cells");
        // This cancels the parent's half-cell turn, so cell 0 starts upright under the pointer.
        // RestingAngle relies on it: for cell 3 it gives 2047.5, which is 247.5 past full turns;
        // less 22.5 here and plus the cell's own 135, that makes 360, upright again.
        panel.m_TransWheelBg_New.Rotation = -HALF_CELL_DEGREES;
        panel.m_WheelNode = BuildCell(panel.m_TransWheelBg_New);

        panel.m_BtnWheel2 = stage.Picture("Hub", $"{WheelNode.ATLAS}/hub", y: WHEEL_Y, size: 176).Owner.AsButton();
        panel.m_BtnWheel2.Owner.Label("Text", Phrase("WheelSpin"), Theme.Outlined.Sized(36), y: 4, width: 130);
        // The pointer's middle lies 10 above the wheel's rim: 110 + 300 + 10 = 420.
        stage.Picture("Pointer", $"{WheelNode.ATLAS}/pointer", y: WHEEL_Y + WHEEL_SIZE / 2 + 10, size: 140);

        var info = stage.Plate("Info", "ui/bar", width: 470, height: 104, y: -270).Owner;
        panel.m_TxtCount = info.Label("Count", "", Theme.Light.Sized(34), y: 20, width: 430);
        panel.m_TxtRefresh = info.Label("Refresh", "", Theme.Light.Sized(26), y: -24, width: 430);
        panel.m_BtnWheel = stage.PillButton("SpinButton", Phrase("WheelSpin"), Theme.Go, y: -395, width: 380);

        WinningTips.AddTo(stage, width: 600, y: -530);
    }

    /// <summary>Cell 0, which the panel copies round the wheel: the picture towards the rim, the amount inside it.</summary>
    private static WheelNode BuildCell(SceneObject cells)
    {
        // The cell is as tall as the wheel and shares its centre, so turning a clone by a multiple
        // of 45 degrees carries its picture and amount round the rim.
        var cell = cells.Node("Cell", width: 200, height: WHEEL_SIZE);
        return cell.Add(new WheelNode
        {
            m_ImgIcon = cell.Picture("Icon", "coin", y: 200, size: 96),
            m_TxtName = cell.Label("Name", "", Theme.Outlined.Sized(36), y: 128, width: 170),
        });
    }
}

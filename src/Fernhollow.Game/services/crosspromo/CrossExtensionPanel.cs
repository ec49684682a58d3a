/*
 * Fills a list with one cell for each row that the app-configuration table returns. Build makes
 * the card and sets the two wired fields, which OnUIInit needs in order to attach the cell
 * renderer and the close handler. On opening, the list learns only how many rows there are; it
 * asks for cells by index, and OnCellRenderer looks the row up and hands it to the cell's
 * CrossExtensionView.
 */
namespace Kavrin;

/// <summary>The operator's games, this one included, one cell each from the app-configuration table.</summary>
public sealed class CrossExtensionPanel : AbstractPanel
{
    public const string PATH = "Ads/CrossExtensionPanel";
    private const int CELL_HEIGHT = 280;

    [Wired] private IUListView m_ListView = null!;
    [Wired] private Button m_CloseButton = null!;

    private List<TDAppConfigTable.ConfigHandler> m_HandlerList = [];

    protected override void OnUIInit()
    {
        m_ListView.SetCellRenderer(OnCellRenderer);
        m_CloseButton.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        // Store the rows before giving the count: the renderer indexes this list, so a count from
        // other rows could run past its end.
        m_HandlerList = TDAppConfigTable.GetConfigHandlerList();
        m_ListView.SetDataCount(m_HandlerList.Count);
    }

    private void OnCellRenderer(SceneObject cell, int index) => cell.Get<CrossExtensionView>()?.SetIdentifyer(m_HandlerList[index]);

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<CrossExtensionPanel>();
        root.Dim();
        var card = root.Card("Background", width: 700, height: 1100).Ribbon(Phrase("CrossTitle"), Theme.Go);
        panel.m_ListView = card.CellList<USimpleListView>("List", 630, 3, CELL_HEIGHT, CrossExtensionView.BuildCell, y: -30);
        panel.m_CloseButton = card.CloseButton();
    }
}

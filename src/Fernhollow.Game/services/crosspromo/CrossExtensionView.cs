/*
 * Shows one row of the app-configuration table and opens its download page on a click. BuildCell
 * makes the widgets and hands them to the view; a row then arrives through SetIdentifyer, from a
 * list's renderer, by identifier or from Awake's random pick. The row is kept in m_ConfigHandler,
 * which both the drawing and the click read.
 */
namespace Kavrin;

/// <summary>One of the operator's other games: icon, preview, name, description and a download button.</summary>
public sealed class CrossExtensionView : Behaviour
{
    public NetImageView? m_IconImage;
    public NetImageView? m_PreviewImage;
    public Text? m_DescLabel;
    public Text? m_NameLabel;
    public Button? m_DownloadButton;
    /// <summary>
    /// When set, Awake picks a random row itself; BuildCell leaves it false, so list cells wait for
    /// their renderer.
    /// </summary>
    public bool m_AutoShow;

    private TDAppConfigTable.ConfigHandler? m_ConfigHandler;

    public TDAppConfigTable.ConfigHandler? shown => m_ConfigHandler;

    /// <summary>Shows a row, unless it is the one shown already, so that its pictures are not fetched again.</summary>
    public void SetIdentifyer(TDAppConfigTable.ConfigHandler? data)
    {
        // A null row leaves the previous one on show rather than blanking the cell.
        if (data == null || data == m_ConfigHandler)
            return;
        m_ConfigHandler = data;
        UpdateUI();
    }

    public void SetIdentifyer(string identifyer) => SetIdentifyer(TDAppConfigTable.GetConfigHandler(identifyer));

    protected override void Awake()
    {
        m_DownloadButton?.Clicked.Add(OnClickDownloadButton);
        if (m_AutoShow)
            SetIdentifyer(TDAppConfigTable.GetRandomExtensionConfig());
    }

    /// <summary>
    /// Reads the row at the moment of the click, so a reused cell opens what it shows now.
    /// </summary>
    private void OnClickDownloadButton() => RemoteConfigMgr.S.OpenAppDownloadUrl(m_ConfigHandler);

    private void UpdateUI()
    {
        // Not null here, as SetIdentifyer stores the row first; widgets left null are skipped.
        var row = m_ConfigHandler!;
        m_IconImage?.imageUrl = row.icon;
        m_PreviewImage?.imageUrl = row.preview_image;
        m_DescLabel?.Value = row.desc;
        m_NameLabel?.Value = row.name;
    }

    public static void BuildCell(SceneObject cell)
    {
        cell.Add<UListItemView>();
        var view = cell.Add<CrossExtensionView>();
        cell.Plate("Background", "ui/row", cell.Size.X, cell.Size.Y);
        // Placed from the cell's width: at 600 wide, x is -200 here and 190 for the preview.
        var icon = cell.Plate("IconFrame", "ui/plaque", 150, 150, x: -cell.Size.X / 2 + 100, y: 45).Owner;
        icon.Picture("Placeholder", "owl", size: 110);
        // Node runs before its argument is evaluated, so Find already meets the new "Icon" node.
        view.m_IconImage = icon.Node("Icon", 130, 130).Add(new NetImageView { m_Image = icon.Find("Icon")!.Add(new RawImage()) });
        var preview = cell.Plate("PreviewFrame", "ui/inset", 180, 150, x: cell.Size.X / 2 - 110, y: 45).Owner;
        preview.Picture("Placeholder", "video", size: 96);
        view.m_PreviewImage = preview.Node("Preview", 168, 138).Add(new NetImageView { m_Image = preview.Find("Preview")!.Add(new RawImage()) });
        view.m_NameLabel = cell.Label("Name", "", Theme.Heading, x: 0, y: 90, width: 200);
        view.m_DescLabel = cell.Paragraph("Desc", "", Theme.Note, x: 0, y: 22, width: 200, height: 92);
        view.m_DownloadButton = cell.PillButton("DownloadButton", Phrase("CrossDownload"), Theme.Go, y: -cell.Size.Y / 2 + 52, width: 300, height: 84);
    }
}

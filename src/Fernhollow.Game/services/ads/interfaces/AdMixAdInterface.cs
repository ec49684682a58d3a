namespace Kavrin;

/// <summary>An interface of native ads, laid out by its row of the native-view table.</summary>
public sealed class AdMixAdInterface : AdFullScreenInterface
{
    /// <summary>The SDK's anchor that the custom point is measured from; -1 takes the point as it is.</summary>
    public int adMixPos { get; set; }

    public string? adStyle { get; private set; }

    public IReadOnlyList<string> adInteractAreas { get; private set; } = [];

    /// <summary>In pixels of the screen as it is now; 0 leaves it to the SDK.</summary>
    public int width => m_View is null ? 0 : ToPixels(m_View.widthType, m_View.width, Screen.Width);

    /// <inheritdoc cref="width"/>
    public int height => m_View is null ? 0 : ToPixels(m_View.heightType, m_View.height, Screen.Height);

    private TDAdNativeView? m_View;

    public override void SyncAdPosition()
    {
        if (m_IsShowing)
            m_AdHandler.ForEach(static unit => unit.SyncAdPosition());
    }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;
        m_IsShowing = false;
        foreach (var unit in m_AdHandler)
        {
            unit.HideAd();
            CheckAdState();
        }
    }

    protected override void InitInterfaceView()
    {
        m_View = TDAdNativeViewTable.GetData(adInterfaceName);
        adStyle = m_View?.layoutName;
        adInteractAreas = m_View?.interactiveArea?.Split('|') ?? [];
    }

    private static int ToPixels(string? unit, float length, int screenLength) => unit switch
    {
        "Pixel" => (int)length,
        "Ratio" => (int)(length * screenLength),
        _ => 0,
    };
}

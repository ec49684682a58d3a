/*
 * Lets a developer pick one ad adapter by toggle and lays out a row for each kind of ad unit.
 * OnUIInit fills in preset unit names, ties toggles to adapters by position and selects the first
 * adapter if there is one. SwitchAdapterAsIndex keeps the toggle, the stored index and the
 * selected adapter in step. Build creates the controls in the order that those positions rely on.
 */
namespace Kavrin;

/// <summary>
/// A developer's panel of the ad system: a switch per adapter, and a row each for banners, interstitials and rewarded
/// videos, whose show, hide and load buttons are left without an action.
/// </summary>
public sealed class AdTestPanel : AbstractPanel
{
    public const string PATH = "Ads/AdTestPanel";

    [Wired] private Button m_CloseButton = null!;
    [Wired] private Button m_NativeBannerButton = null!;
    [Wired] private Toggle[] m_AdapterToggles = [];
    [Wired] private InputField[] m_UnitFields = [];
    [Wired] private Button[] m_UnitButtons = [];
    [Wired] private Text[] m_StateLabels = [];
    [Wired] private Text[] m_DataLabels = [];

    private readonly List<IAdAdapter> m_AllAdsAdapter = [];
    /// <summary>
    /// Starts at -1, which matches no adapter, so the first switch to 0 is not taken for a repeat.
    /// </summary>
    private int m_SelectAdapterIndex = -1;
    private IAdAdapter? m_AdsAdapter;

    public IAdAdapter? selectedAdapter => m_AdsAdapter;

    public static string AdState2Name(int state) => state switch
    {
        0 => "NONE",
        1 => "Loading",
        2 => "Loaded",
        3 => "Showing",
        _ => "",
    };

    /// <summary>
    /// The index must be valid for both the toggles and the adapters, since it is used on each
    /// without a check.
    /// </summary>
    public void SwitchAdapterAsIndex(int index)
    {
        if (index == m_SelectAdapterIndex)
            return;
        // Stored before the toggle is turned on: if that raises Changed, the handler calls back
        // with the same index and returns at the check above.
        m_SelectAdapterIndex = index;
        m_AdapterToggles[index].IsOn = true;
        m_AdsAdapter = m_AllAdsAdapter[index];
    }

    protected override void OnUIInit()
    {
        m_CloseButton.Clicked.Add(CloseSelfPanel);
        m_NativeBannerButton.Clicked.Add(() => UIMgr.S.OpenTopPanel(SDKUI.NativeBannerTestPanel, null));
        string[] presets = ["MainBanner", "MainInternitial", "MainRewardVideo"];
        // Fields and presets pair up by position, so a fourth field would need a fourth preset or
        // this would run past the array.
        for (int i = 0; i < m_UnitFields.Length; i++)
            m_UnitFields[i].Value = presets[i];

        for (int i = 0; i < m_AdapterToggles.Length; i++)
        {
            var toggle = m_AdapterToggles[i];
            // Toggles beyond the adapters are hidden and get no handler; with two adapters, the
            // third toggle disappears.
            if (i >= m_AllAdsAdapter.Count)
            {
                toggle.Owner.SetActive(false);
                continue;
            }

            // A copy for the handler to capture. The loop variable is shared by all passes, so
            // capturing it would give every toggle the final value.
            int index = i;
            // Finds the label by the name Build gives it; if it is missing, the assignment is
            // skipped.
            toggle.Owner.Find("Label")?.Get<Text>()?.Value = m_AllAdsAdapter[i].GetType().Name;
            toggle.Changed.Add(on =>
            {
                // Turning a toggle off is ignored, so the last selected adapter stays selected.
                if (on)
                    SwitchAdapterAsIndex(index);
            });
        }

        if (m_AllAdsAdapter.Count > 0)
            SwitchAdapterAsIndex(0);

        foreach (var label in m_StateLabels)
            label.Value = AdState2Name(0);
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<AdTestPanel>();
        root.Dim();
        var card = root.Card("Background", width: 700, height: 1180).Ribbon(Phrase("AdTestTitle"), Theme.Neutral);
        var toggles = card.Node("Adapters", 600, 90, y: 440);
        // Three toggles, centred at x -200, 0 and 200.
        panel.m_AdapterToggles = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var toggle = toggles.Checkbox($"Adapter{i}", x: -200 + i * 200);
            toggle.Owner.Label("Label", "", Theme.Note, y: -60, width: 190);
            return toggle;
        })];

        var fields = new List<InputField>();
        var buttons = new List<Button>();
        var states = new List<Text>();
        var data = new List<Text>();
        string[] kinds = ["AdTestBanner", "AdTestInterstitial", "AdTestRewarded"];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Row centres fall at 250, -20 and -290; with a height of 250, that leaves a gap of 20
            // between rows.
            var row = card.Inset(kinds[i], 620, 250, y: 250 - i * 270);
            row.Label("Kind", Phrase(kinds[i]), Theme.Heading, x: -150, y: 85, width: 280);
            states.Add(row.Label("State", "", Theme.Body, x: 150, y: 85, width: 260));
            fields.Add(row.TextBox("Unit", "", 560, y: 5));
            // Each row adds two buttons, so row i owns entries 2i and 2i + 1 of the button array,
            // while the other arrays have one entry per row.
            buttons.Add(row.PillButton("ShowButton", Phrase("AdTestShow"), Theme.Go, x: -150, y: -80, width: 240, height: 84));
            // Only the banner row, at index 0, labels its second button as hide; the others label
            // it as load.
            buttons.Add(row.PillButton("LoadButton", Phrase(i == 0 ? "AdTestHide" : "AdTestLoad"), Theme.Neutral, x: 140, y: -80, width: 240, height: 84));
            data.Add(row.Label("Data", "", Theme.Note, x: 0, y: -122, width: 560));
        }

        (panel.m_UnitFields, panel.m_UnitButtons, panel.m_StateLabels, panel.m_DataLabels) = ([.. fields], [.. buttons], [.. states], [.. data]);
        panel.m_NativeBannerButton = card.PillButton("NativeBannerButton", Phrase("AdBannerTestTitle"), Theme.Offer, y: -500, width: 420);
        panel.m_CloseButton = card.CloseButton();
    }
}

/*
 * Collects what one full-screen ad request needs through chained setters, then hands itself to the
 * display panel as its open argument. The panel reads the placement, tag, reward id and force flag
 * back from this same object while it runs, and calls the stored callback as it closes. The
 * setters must therefore be called before Show, and the builder left unchanged until its panel has
 * closed.
 */
using static Kavrin.DataAnalysisDefine;

namespace Kavrin;

public sealed partial class AdDisplayer
{
    public delegate void AdShowResultDelegate(bool isShowSuccess, bool isRewardSuccess, bool isClickAd, string? rewardID);

    public static AdDisplayerBuilder Builder() => new();

    /// <summary>A request for a full-screen ad.</summary>
    public sealed class AdDisplayerBuilder
    {
        /// <summary>
        /// Bounds the index that AdDisplayer steps through: 0 is the first ad, 1 the follow-up, and
        /// 2 is past the end. Raising it needs a matching arm in GetAdInterfaceName.
        /// </summary>
        private const int INTERFACE_COUNT = 2;

        private string? m_PlacementID;

        /// <summary>The caller's label for analytics.</summary>
        public string? adTag { get; private set; }

        /// <summary>Whether to show even in the no-ads mode.</summary>
        public bool forceShow { get; private set; }

        public string? rewardID { get; private set; }

        public AdShowResultDelegate? onAdShowResultCallback { get; private set; }

        /// <summary>
        /// Looked up in the table on every read. Without an id it is null, which makes the
        /// interface names null too, so that Show refuses the request.
        /// </summary>
        public TDAdPlacement? placementData => string.IsNullOrEmpty(m_PlacementID) ? null : TDAdPlacementTable.GetData(m_PlacementID);

        public AdDisplayerBuilder SetPlacementID(string placementID)
        {
            m_PlacementID = placementID;
            return this;
        }

        public AdDisplayerBuilder SetRewardID(string? name)
        {
            rewardID = name;
            return this;
        }

        public AdDisplayerBuilder SetForceShow(bool forceShow)
        {
            this.forceShow = forceShow;
            return this;
        }

        public AdDisplayerBuilder SetOnAdShowResultCallback(AdShowResultDelegate? callBack)
        {
            onAdShowResultCallback = callBack;
            return this;
        }

        public int GetAdInterfaceCount() => INTERFACE_COUNT;

        public string? GetAdInterfaceName(int index) => index switch
        {
            0 => placementData?.adInterface0,
            1 => placementData?.adInterface1,
            _ => null,
        };

        /// <summary>Opens the display panel. False when the request is refused, in which case its callback never runs.</summary>
        public bool Show(string? tag)
        {
            // Only the first interface is required; without a second one, nothing can follow the
            // first ad.
            if (string.IsNullOrEmpty(GetAdInterfaceName(0)))
            {
                Log.e("Invalid First AD PlacementID.");
                return false;
            }

            adTag = tag;
            UIMgr.S.OpenTopPanel(SDKUI.AdDisplayer, null, this);
            // True means only that the panel was asked to open. It may still finish without an ad,
            // which the caller learns from the callback's flags.
            return true;
        }

        public void CustomAdTag_RequestClick()
        {
            // A request without a tag sends no analytics, here or in CustomAdTag_Complex.
            if (string.IsNullOrEmpty(adTag))
                return;
            DataAnalysisMgr.S.CustomEventDic(TT_AD_CLICK, new Dictionary<string, string> { [TT_AD_POSITION] = adTag });
            DataAnalysisMgr.S.QuenbyEvt_AdClick(adTag);
        }

        public void CustomAdTag_Complex(string state)
        {
            if (string.IsNullOrEmpty(adTag))
                return;
            DataAnalysisMgr.S.CustomEventDic(TT_AD_SHOW, new Dictionary<string, string> { [TT_AD_POSITION] = adTag, [TT_IS_AD_SUCCESS] = state });
            DataAnalysisMgr.S.QuenbyEvt_AdShow(adTag);
        }

        public void CustomAdTag(string state) { }
    }
}

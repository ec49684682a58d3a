/*
 * Carries one panel instance from its template to its closing. LoadPanelRes, called once a master
 * is set, binds the panel but leaves it inactive; SetActive shows it, and only then can OpenPanel
 * run the open hooks and the waiting callbacks. ClosePanel destroys the panel or parks it for
 * reuse, and OnCacheReset clears the record for its next use. The master links decide which
 * arguments the load and the hooks receive.
 */
namespace Kavrin;

public partial class UIMgr
{
    /// <summary>The record of one panel instance, open or cached. It owns the panel's object and its resources.</summary>
    internal sealed partial class PanelInfo : ICacheAble
    {
        private const int NONE = -1;

        private UIMgr m_Manager = null!;
        private ResLoader? m_ResLoader;
        private Action<AbstractPanel>? m_OpenListeners;
        private ePanelState m_PanelState;
        private Vector3 m_DefaultPos;
        private bool m_IsStateDirty;

        private enum ePanelState : byte
        {
            UnInit,
            Loading,
            Ready,
            UnVisible,
            OnlyVisible,
            Interactive,
        }

        public UIData data { get; private set; } = null!;

        public int panelID { get; private set; } = NONE;

        public int uiID => data.uiID;

        public AbstractPanel? abstractPanel { get; private set; }

        public bool cacheFlag { get; set; }

        /// <summary>The caller's wish to show the panel.</summary>
        public bool customVisibleFlag
        {
            get;
            set
            {
                // Kept here as well, since the wish may come before the panel exists;
                // OnPanelResLoadSuccess then copies it over.
                field = value;
                abstractPanel?.customVisibleFlag = value;
            }
        } = true;

        /// <summary>A panel that hides itself masks nothing.</summary>
        public PanelHideMask hideMask => customVisibleFlag && abstractPanel != null ? abstractPanel.hideMask : PanelHideMask.None;

        public static PanelInfo Allocate(UIMgr manager, UIData data, int panelID)
        {
            var info = ObjectPool<PanelInfo>.S.Allocate();
            info.m_Manager = manager;
            info.data = data;
            info.panelID = panelID;
            return info;
        }

        public void AddOpenCallback(Action<AbstractPanel>? listener) => m_OpenListeners += listener;

        /// <summary>
        /// Makes the next SetActive apply its state again even when that state has not changed.
        /// </summary>
        public void SetStateDirty() => m_IsStateDirty = true;

        /// <summary>Loads the template and binds a new, still inactive panel. Logs why when it cannot.</summary>
        public bool LoadPanelRes()
        {
            m_PanelState = ePanelState.Loading;
            if (LoadTemplate(data, GetOpenInfo(nextMaster)?.Args ?? []) is { } template)
            {
                return OnPanelResLoadSuccess(template);
            }

            Log.e("Failed to Load UI Prefab:{0} Path:{1}", uiID, data.fullPath);
            return false;
        }

        /// <summary>Runs the open hooks and the waiting callbacks when another master has come to place the panel.</summary>
        public void OpenPanel()
        {
            // SelectNextMaster resets currentMaster to -1, so a repeated open by the same master
            // runs the hooks again with its new arguments. With no master both are -1 and nothing
            // runs. A panel not yet shown is inactive and waits for a later call.
            if (nextMaster == currentMaster || abstractPanel is not { Owner.ActiveSelf: true } panel)
            {
                return;
            }

            currentMaster = nextMaster;
            if (GetOpenInfo(currentMaster) is { } link)
            {
                ERunner.Run(panel.RunOpenHooks, link.Args);
                ERunner.Run(CallOpenCallbck);
            }
        }

        public void ClosePanel(bool destroy)
        {
            // Callbacks still waiting are dropped, so a panel closed before its open hooks ran
            // does not call them.
            m_OpenListeners = null;
            abstractPanel?.OnPanelClose();
            if (destroy)
            {
                abstractPanel?.Owner.Destroy();
                abstractPanel = null;
            }
            else
            {
                SetActive(visible: false, interactive: false);
            }
        }

        /// <summary>Shows or parks the panel. A parked one stays active, and so keeps its state and its listeners.</summary>
        public void SetActive(bool visible, bool interactive)
        {
            if (abstractPanel is not { } panel)
            {
                return;
            }

            // Visible without interactive gives OnlyVisible; a panel whose own flag is off gives
            // UnVisible whatever the arguments.
            var state = !visible || !panel.customVisibleFlag ? ePanelState.UnVisible
                : interactive ? ePanelState.Interactive
                : ePanelState.OnlyVisible;
            if (state == m_PanelState && !m_IsStateDirty)
            {
                return;
            }

            m_PanelState = state;
            m_IsStateDirty = false;
            if (state != ePanelState.UnVisible)
            {
                Show(panel, interactive);
            }
            else if (panel.Owner.ActiveSelf)
            {
                // A panel not yet shown is still inactive, so it takes no parking place and its
                // hide hook does not run.
                Park(panel);
            }
        }

        public void Recycle2Cache() => ObjectPool<PanelInfo>.S.Recycle(this);

        public void OnCacheReset()
        {
            ClearMasters();
            m_PageWrapList.Clear();
            abstractPanel = null;
            panelID = NONE;
            // Must follow the clearing of abstractPanel, or the setter would also switch the flag
            // on the old panel.
            customVisibleFlag = true;
            m_PanelState = ePanelState.UnInit;
            m_OpenListeners = null;
            m_ResLoader?.Recycle2Cache();
            m_ResLoader = null;
        }

        private Template? LoadTemplate(UIData row, object[] args)
        {
            // The loader stays with the record until OnCacheReset. A resource that is not a
            // Template yields null, which LoadPanelRes reports as a failure.
            m_ResLoader ??= ResLoader.Allocate("PanelInfo");
            CollectDynamicResource(row, m_ResLoader, args);
            return m_ResLoader.LoadSync(row.fullPath) as Template;
        }

        private bool OnPanelResLoadSuccess(Template template)
        {
            var root = template.Instantiate(m_Manager.uiRoot.hideRoot);
            if (root.Get<AbstractPanel>() is not { } panel)
            {
                Log.e("Not Find Panel Class In Prefab For Panel:" + uiID);
                root.Destroy();
                return false;
            }

            CheckBoundClass(data, panel);
            // Switched off before it leaves the inactive parent; under panelRoot it would
            // otherwise wake before its ids are set below.
            root.SetActive(false);
            root.SetParent(m_Manager.uiRoot.panelRoot, keepWorldPlacement: false);
            panel.panelID = panelID;
            panel.uiID = uiID;
            panel.customVisibleFlag = customVisibleFlag;
            abstractPanel = panel;
            // Taken before any parking, because Show puts the panel back here.
            m_DefaultPos = root.LocalPosition;
            m_PanelState = ePanelState.Ready;
            return true;
        }

        private void Show(AbstractPanel panel, bool interactive)
        {
            var root = panel.Owner;
            // Only the latest parking place can be given back: with panels parked at Y 6000 and
            // then 7000, showing the second frees 7000 for reuse, while showing the first frees
            // nothing.
            m_Manager.uiRoot.ReleaseFreePos(root.LocalPosition);
            root.LocalPosition = m_DefaultPos;
            root.SetActive(true);
            UITools.SetGameObjectLayer(root, LayerDefine.LAYER_UI);
            UITools.SetGraphicRaycasterState(root, interactive);
            ERunner.Run(panel.OnBecomeVisible);
        }

        private void Park(AbstractPanel panel)
        {
            UITools.SetGameObjectLayer(panel.Owner, LayerDefine.LAYER_HIDE_UI);
            panel.Owner.LocalPosition = m_Manager.uiRoot.RequireNextFreePos();
            ERunner.Run(panel.OnBecomeHide);
        }

        /// <summary>
        /// The field is emptied before the call, so a callback runs at most once, and one added
        /// during the call waits for the next open.
        /// </summary>
        private void CallOpenCallbck() => Interlocked.Exchange(ref m_OpenListeners, null)?.Invoke(abstractPanel!);
    }
}

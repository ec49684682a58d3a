/*
 * Loads the pages of a panel instance and hands them to their listeners. A request is wrapped, its
 * template loaded and instantiated, and the manager binds and opens the result; storing that page
 * in the wrap then notifies whoever waits. Only single-instance requests enter the list, so
 * lookups by id never find other pages.
 */
namespace Kavrin;

public partial class UIMgr
{
    // The pages of one panel instance. Their templates are held by its loader, and so are released with it.
    internal sealed partial class PanelInfo
    {
        private readonly List<PageWrap> m_PageWrapList = [];

        public AbstractPage? GetPage(int pageID) => FindPageWrap(pageID)?.page;

        public void LoadPageRes(UIData page, SceneObject parent, Action<AbstractPage?>? listener, bool singleton)
        {
            if (singleton && FindPageWrap(page.uiID) is { } known)
            {
                known.AddListener(listener);
                return;
            }

            var wrap = new PageWrap(page.uiID);
            wrap.AddListener(listener);
            // Listed before loading, so a further request for this id made meanwhile joins this
            // wrap instead of loading a second page.
            if (singleton)
                m_PageWrapList.Add(wrap);

            var template = LoadTemplate(page, []);
            // Checked after the load, so a panel that has lost its master by then gets no page.
            if (!hasMaster)
                Log.i("PanelInfo Already Close，But Still Call OnPageResLoadSuccess");
            else if (template is null)
                Log.e("Failed to Attach Page!");
            else
                wrap.page = OnPageResLoadSuccess(page, template, parent);
        }

        private AbstractPage? OnPageResLoadSuccess(UIData page, Template template, SceneObject parent)
        {
            var root = template.Instantiate(m_Manager.uiRoot.hideRoot);
            // Deactivated before it moves under the parent, since the manager binds the page to
            // its panel before activating it.
            root.SetActive(false);
            root.SetParent(parent);
            return m_Manager.ProcessAttachPage(panelID, page, root);
        }

        private PageWrap? FindPageWrap(int pageID) => m_PageWrapList.Find(wrap => wrap.uiID == pageID);

        /// <summary>A page that has been asked for, and the callers that wait for it.</summary>
        private sealed class PageWrap(int uiID)
        {
            private Action<AbstractPage?>? m_Listeners;

            public int uiID { get; } = uiID;

            public AbstractPage? page
            {
                get;
                set
                {
                    // The page is stored and the waiting list emptied before the callbacks run, so
                    // each listener is called once, and one added from inside a callback gets a
                    // non-null page immediately.
                    field = value;
                    var waiting = m_Listeners;
                    m_Listeners = null;
                    waiting?.Invoke(value);
                }
            }

            public void AddListener(Action<AbstractPage?>? listener)
            {
                if (page is null)
                    m_Listeners += listener;
                else
                    listener?.Invoke(page);
            }
        }
    }
}

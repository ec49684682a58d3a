namespace Kavrin;

public partial class UIMgr
{
    // Master links. A plain open makes an instance its own master, a dependent open makes another instance its master.
    // The instance sorts by its highest master and stays open while it has one.
    internal sealed partial class PanelInfo
    {
        private readonly List<OpenParam> m_OpenInfoList = [];
        private int m_SortIndex = NONE;

        /// <summary>The master that places the instance now.</summary>
        public int nextMaster { get; private set; } = NONE;

        /// <summary>The master for which the open hooks last ran.</summary>
        public int currentMaster { get; private set; } = NONE;

        public bool hasMaster => nextMaster > 0;

        /// <summary>The panel's own fixed index when it has one, else the index chosen from the masters.</summary>
        public int sortIndex
        {
            get => abstractPanel is { sortIndex: > 0 } panel ? panel.sortIndex : m_SortIndex;
            set => m_SortIndex = value;
        }

        public void AddMaster(int masterID, int offset, object[]? args)
        {
            RemoveLink(masterID);
            m_OpenInfoList.Add(ObjectPool<OpenParam>.S.Allocate().Set(masterID, offset, args ?? []));
            SelectNextMaster();
        }

        public void RemoveMaster(int masterID)
        {
            if (masterID == panelID)
            {
                RemoveLink(nextMaster);
            }

            RemoveLink(masterID);
            if (masterID == nextMaster || masterID == panelID)
            {
                SelectNextMaster();
            }
        }

        private OpenParam? GetOpenInfo(int masterID) => m_OpenInfoList.Find(link => link.MasterID == masterID);

        private void RemoveLink(int masterID)
        {
            if (GetOpenInfo(masterID) is { } link)
            {
                m_OpenInfoList.Remove(link);
                ObjectPool<OpenParam>.S.Recycle(link);
            }
        }

        /// <summary>Picks the highest open master, the later link among equals. The open hooks then run again.</summary>
        private void SelectNextMaster()
        {
            OpenParam? best = null;
            int bestIndex = NONE;
            for (int i = m_OpenInfoList.Count - 1; i >= 0; i--)
            {
                var link = m_OpenInfoList[i];
                if (m_Manager.FindPanelInfoByPanelID(link.MasterID) is not { } master)
                {
                    RemoveLink(link.MasterID);
                }
                else if (master.sortIndex > bestIndex)
                {
                    (best, bestIndex) = (link, master.sortIndex);
                }
            }

            currentMaster = NONE;
            nextMaster = best?.MasterID ?? NONE;
            m_SortIndex = bestIndex + (best?.SortIndexOffset ?? 0);
        }

        private void ClearMasters()
        {
            m_OpenInfoList.ForEach(link => ObjectPool<OpenParam>.S.Recycle(link));
            m_OpenInfoList.Clear();
            SelectNextMaster();
        }

        /// <summary>One master link, with the arguments of the open request that made it.</summary>
        internal sealed class OpenParam : ICacheAble
        {
            public int MasterID { get; private set; } = NONE;

            public int SortIndexOffset { get; private set; }

            public object[] Args { get; private set; } = [];

            public bool cacheFlag { get; set; }

            public OpenParam Set(int masterID, int offset, object[] args)
            {
                (MasterID, SortIndexOffset, Args) = (masterID, offset, args);
                return this;
            }

            public void OnCacheReset() => Set(NONE, 0, []);
        }
    }
}

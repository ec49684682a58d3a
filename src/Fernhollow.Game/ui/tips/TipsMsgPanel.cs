/*
 * Keeps the list of shown tips, which decides how long the panel stays open. Play checks a
 * request, then refreshes a shown tip or has ShowMsg take one from the pool of its type. Every
 * removal goes through a tip's RecycleSelf back to Recycle here, which drops it from the list and
 * returns its object to the pool.
 */
namespace Torvane.Game;

/// <summary>Hosts the tips above every panel but the toasts, and closes itself when none is left.</summary>
public class TipsMsgPanel : AbstractPanel
{
    private const int SORT_INDEX = 10100000;

    [Wired] private SceneObject m_Root = null!;
    private readonly List<TipsBase> m_TipsBase = [];

    public override int sortIndex => SORT_INDEX;

    public void PlayTipsMsg(params object[]? args) => Play(args, single: false);

    public void PlaySingleTipsMsg(params object[]? args) => Play(args, single: true);

    /// <summary>
    /// FindAll makes a separate list, so the tips can leave m_TipsBase during the walk.
    /// </summary>
    public void Recycle(TipsType type) => m_TipsBase.FindAll(tip => tip.TipsItemType == type).ForEach(tip => tip.RecycleSelf());

    public void Recycle(TipsBase tip)
    {
        // Only a listed tip goes to the pool, so recycling one twice returns it once.
        if (m_TipsBase.Remove(tip))
        {
            GameObjectPoolMgr.S.Recycle(tip.Owner);
        }
    }

    public void CloseAllTipsShow() => m_TipsBase.ToList().ForEach(tip => tip.RecycleSelf());

    protected override void OnClose() => CloseAllTipsShow();

    protected override void Update()
    {
        // Until the panel has opened, an empty list must not close it.
        if (!hasOpen)
        {
            return;
        }

        if (m_TipsBase.Count == 0)
        {
            CloseSelfPanel();
        }

        // Count is read again at each step, so a tip may recycle itself in Trick, where a foreach
        // would throw.
        for (int i = 0; i < m_TipsBase.Count; i++)
        {
            m_TipsBase[i].Trick();
        }
    }

    private static TipsBase? GetObjByName(TipsType type)
    {
        string name = TipsMgr.GetNameByType(type);
        var tip = GameObjectPoolMgr.S.Allocate(name)?.Get<TipsBase>();
        if (tip == null)
        {
            Log.e("obj==null   name = " + name);
        }

        return tip;
    }

    [Template("UI/Panels/TipsPanel/TipsMsgPanel")]
    private static void Build(SceneObject root) => root.AddPanel<TipsMsgPanel>(logType: PanelEventLogType.None).m_Root = root.AddChild("Root").Stretch();

    private void Play(object[]? args, bool single)
    {
        // Null or empty arguments, or a first one of another type, end here with a log entry.
        if (args is not [TipsType type, ..])
        {
            Log.e("A tip's arguments must begin with its type.");
        }
        else if (single && m_TipsBase.Find(tip => tip.TipsItemType == type) is { } shown)
        {
            shown.Refresh(this, args);
        }
        else if (!MonoSingleton.isApplicationQuit)
        {
            ShowMsg(type, args);
        }
    }

    private void ShowMsg(TipsType type, object[] args)
    {
        if (GetObjByName(type) is { } tip)
        {
            tip.Owner.SetParent(m_Root);
            tip.Owner.SetActive(true);
            tip.Init(this, args);
            m_TipsBase.Add(tip);
        }
    }
}

/*
 * Starts reading the preload tables when the module awakes, then rereads the language table on
 * language-change events until the module is destroyed. Both reads run as routines on the actor
 * and end in a callback that raises isTableLoadFinish. A subclass fills TableConfig in one hook
 * and reacts to the first load in another.
 */
namespace Kavrin;

/// <summary>A base for table modules that follow a change of language while the game runs.</summary>
public abstract class AbstractTableModule : AbstractModule
{
    public bool isTableLoadFinish { get; private set; }

    public static string FormatTableName(string raw, string key) => $"{raw}_{key}";

    public void ReloadTable(IEnumerable<TDTableMetaData> tables, Action? onLoadFinish) =>
        actor!.StartRoutine(TableMgr.S.ReadAll(tables, onLoadFinish));

    protected override void OnComAwake()
    {
        // Must come before PreReadAll runs, because that routine takes its jobs from TableConfig.
        InitPreLoadTableMetaData();
        isTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.PreReadAll(HandleTableLoadFinish));
        EventSystem.S.Register(EngineEventID.OnLanguageChange, SwitchLanguage);
    }

    protected override void OnComDestroy() => EventSystem.S.UnRegister(EngineEventID.OnLanguageChange, SwitchLanguage);

    protected virtual void OnTableLoadFinish() { }

    /// <summary>Sets the lists of <see cref="TableConfig"/>.</summary>
    protected virtual void InitPreLoadTableMetaData() { }

    private void HandleTableLoadFinish()
    {
        // Runs before the flag rises, so code polling the flag sees true only once this hook has
        // returned.
        OnTableLoadFinish();
        isTableLoadFinish = true;
    }

    private void SwitchLanguage(int key, params object[] args)
    {
        isTableLoadFinish = false;
        ReloadTable([TDLanguageTable.GetLanguageMetaData()], OnLanguageSwitchLoadFinish);
    }

    private void OnLanguageSwitchLoadFinish()
    {
        isTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        AutoTranslation.ReTranslationAll();
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
    }
}

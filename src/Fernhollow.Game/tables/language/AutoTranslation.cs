namespace Kavrin;

/// <summary>Keeps the text on its object in the current language.</summary>
public class AutoTranslation : Component
{
    [Wired] private string m_Key = "";
    [Wired] private object?[]? m_Value;
    private Text? m_Text;

    public string sKey => m_Key;

    /// <summary>Translates every active text under the UI root again, after the language has changed.</summary>
    public static void ReTranslationAll()
    {
        foreach (var text in UIMgr.S.uiRoot.Owner.GetAllInChildren<AutoTranslation>())
            text.Translate();
    }

    public void SetKey(string key) => SetKeyValue(key, m_Value);

    /// <summary>Sets the key, and the arguments that fill its text.</summary>
    public void SetKeyValue(string key, params object?[]? args)
    {
        (m_Key, m_Value) = (key, args);
        Translate();
    }

    public void Translate()
    {
        m_Text ??= Owner.Get<Text>();
        if (m_Text == null)
            Log.e("Not Find Text Componment On:" + Owner.Name);
        else
            m_Text.Value = LookUp(m_Key, m_Value);
    }

    protected virtual string LookUp(string key, object?[]? args) => TDLanguageTable.GetFormat(key, args);

    protected override void Awake() => Translate();
}

/// <summary>An <see cref="AutoTranslation"/> whose key is one of the cash-out client's.</summary>
public sealed class AutoTranslation_Creditest : AutoTranslation
{
    protected override string LookUp(string key, object?[]? args) => TDCreditLanguageTable.GetFormat(key, args);
}

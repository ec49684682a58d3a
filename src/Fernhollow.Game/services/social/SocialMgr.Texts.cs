namespace Kavrin;

public sealed partial class SocialMgr
{
    /// <summary>
    /// A random text of the social table: of the rows "PREFIX{language}_0" and on, counted by "PREFIX{language}_Count",
    /// or the same rows without the language. Null, after an error, when neither is there.
    /// </summary>
    public string? GetRandomLanguageConfig(string prefix)
    {
        string key = prefix + I18Mgr.S.langugePrefix;
        var countRow = TDSocialAdapterTable.GetData(key + "_Count");
        if (countRow == null)
        {
            key = prefix;
            countRow = TDSocialAdapterTable.GetData(prefix + "_Count");
        }

        if (countRow == null)
        {
            Log.e("Not Find RandomLanguageConfig:" + prefix);
            return null;
        }

        int count = Helper.String2Int(countRow.param1);
        int pick = count > 0 ? RandomHelper.Range(0, count) : 0;
        if (TDSocialAdapterTable.GetData($"{key}_{pick}") is { } row)
            return row.param1;

        Log.e("Invalid Count Config For RandomLanguageConfig:" + prefix);
        return null;
    }
}

namespace Kavrin;

/// <summary>
/// The bridge to the event and A/B plug-in of the other phone platform, which this one lacks: events go nowhere, and
/// the A/B values come from the plug-in's callback or the saved preferences.
/// </summary>
public static class TTEventSender
{
    public const string SAVED_AB_PREFIX = "LibraABConfig_";

    private static readonly Dictionary<string, string> m_ABConfDic = [];
    private static bool m_HasFetchLibraIos;

    static TTEventSender() => Statics.OnReset(() =>
    {
        m_ABConfDic.Clear();
        m_HasFetchLibraIos = false;
    });

    public static void TTEventSendV3(string eventName, Dictionary<string, string> dict) { }

    public static void GetABTestConfs() { }

    /// <summary>
    /// Takes the plug-in's A/B values, once a run: quoted keys and values joined by "=" in turn. A text with an error,
    /// such as a key twice, is logged and leaves the next callback free to try.
    /// </summary>
    public static void abConfsCallback(string? resultStr)
    {
        if (string.IsNullOrEmpty(resultStr) || m_HasFetchLibraIos)
            return;

        try
        {
            m_ABConfDic.Clear();
            var pieces = resultStr.Replace("\"", "").Split('=').ToList();
            if (pieces.Count % 2 == 1)
                pieces.RemoveAt(pieces.Count - 1);
            if (pieces.Count >= 2)
            {
                for (int i = 0; i < pieces.Count; i += 2)
                    m_ABConfDic.Add(pieces[i].Trim(), pieces[i + 1].Trim());
                EventSystem.S.Send(SDKEventID.OnLibraABAllFetch);
            }

            m_HasFetchLibraIos = true;
        }
        catch (Exception e)
        {
            Log.e("abconfs exception:" + e.Message);
        }
    }

    public static string GetABTestConf(string keyName, string defaultVal) =>
        m_ABConfDic.TryGetValue(keyName, out var value) ? value : Preferences.GetString(SAVED_AB_PREFIX + keyName, defaultVal);
}

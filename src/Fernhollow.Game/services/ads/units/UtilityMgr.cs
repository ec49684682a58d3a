/*
 * Turns the table of languages by ratio into a lookup by language when the singleton starts, and
 * answers from it for the device's current language. AdHandler multiplies by the result when it
 * prepares a unit's analytics parameters.
 */
namespace Kavrin;

/// <summary>Gives the ratio by which the device's language scales a unit's reported eCPM.</summary>
public sealed class UtilityMgr : TSingleton<UtilityMgr>
{
    private const float DEFAULT_RATIO = 0.1f;

    private readonly Dictionary<string, float> ratioDic = [];

    public override void OnSingletonInit() => InitCountryRatio();

    public void InitCountryRatio()
    {
        // TryAdd keeps the first ratio met, so English, listed under 1 and again under 0.6, stays
        // at 1.
        foreach (var (ratio, languages) in DataAnalysisDefine.countryRatioDic)
            Array.ForEach(languages, language => ratioDic.TryAdd(language, ratio));
    }

    public float getRatio()
    {
        var language = DeviceLanguageName();
        var isListed = ratioDic.ContainsKey(language);
        // Polish, listed at 0.1, and an unlisted language get the same number; only the log tells
        // them apart.
        var ratio = ratioDic.GetValueOrDefault(language, DEFAULT_RATIO);
        Log.i((isListed ? "lang ==>" : "nodic lang ==>") + language + "ratio ==>" + ratio);
        return ratio;
    }

    public void Vibrate() => Device.Vibrator.Vibrate();

    private static string DeviceLanguageName() => LanguageCodes.FromCulture(Application.Language).ToString();
}

/*
 * Holds the string keys that AdsAnalysisMgr uses: the first group for values it saves on the
 * device, the second for tuning it reads from the remote table. Renaming a saved key makes
 * existing installs start that value afresh.
 */
namespace Kavrin;

/// <summary>The keys of interstitial pacing.</summary>
public static class AdsAnalysisDefine
{
    // Saved preferences
    public const string PLAY_MINTIME = "Play_MinTime";
    public const string REWARD_SHOW_COUNT = "Reward_Show_Count";
    public const string INTER_SHOW_COUNT = "Inter_Show_Count";
    public const string GAME_PROCESS = "Game_Process";
    public const string INTER_INTERVAL = "Inter_Interval";
    /// <summary>
    /// Also names the grade event, whose value adds the number, as in User_Grade6.
    /// </summary>
    public const string USER_GRADE = "User_Grade";
    public const string LAST_VIDEO_SHOW_TIME = "video_showtime";

    // Remote values
    public const string TIME_WEIGHT = "playtime_weight";
    public const string REWARD_WEIGHT = "reward_weight";
    public const string INTER_WEIGHT = "inter_weight";
    public const string PROCESS_WEIGHT = "gameprocess_weight";
    public const string SHOW_INTER_TIME = "show_inter_time";
    public const string SEC_INTER_TIME = "secinter_time";
}

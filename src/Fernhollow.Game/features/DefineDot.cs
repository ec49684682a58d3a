/*
 * Holds complete event names without placeholders, to be passed on unchanged. Constant and text
 * often use different words: the DIAMOND names send "crystal", and WHEEL_ROLL sends "wheel_times".
 * Trace a recorded event by its text, not by the constant's name.
 */
namespace Torvane.Game;

/// <summary>The analytics names of the diamonds, the wheel and the account.</summary>
public static class DefineDot
{
    public const string Input_invite_code = "input_invite_code";
    public const string DIAMOND_PANEL_OPEN = "crystal_page_show";
    public const string DIAMOND_LEVEL_BAR_CLICK = "crystal_progress_bar_click";
    public const string WHEEL_ENTER = "wheel_enter";
    public const string WHEEL_ROLL = "wheel_times";
    public const string WHEEL_GETREWARD = "wheel_get_reward";
    public const string Invite_friends = "invite_friends";
    public const string Click_myinfo_setting = "click_myinfo_setting";
    public const string Draw_out = "draw_out";
    public const string Cash_out = "cash_out";
    public const string Register_in_wechat = "register_in_wechat";
    public const string Register_in_guest = "register_in_guest";
    public const string Bind_in_guest = "bind_in_guest";
    public const string Enter_Miner = "Mine_button_click";
    /// <summary>
    /// The spelling "unclock" belongs to the name, and correcting it would start a separate event.
    /// </summary>
    public const string Miner_Unlock = "Mine_unclock_number";
    public const string Miner_Upgrade = "Mine_upgrade_times";
    public const string Miner_Forge_Enter = "Mine_gem_refining_click";
    public const string Miner_Get_Item = "Mine_get_gem";
    /// <summary>
    /// Has neither the "Mine_" start nor the underscores of the miner names above, so a filter on
    /// that prefix misses it.
    /// </summary>
    public const string Miner_Forge = "MinerForge";
}

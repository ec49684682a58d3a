/*
 * Holds fixed event names, some of which begin with another: "online_time" also starts both gift
 * names, and "daily_sign" starts its "_double" form. Compare whole names, since a prefix match
 * would mix them.
 */
namespace Torvane.Game;

/// <summary>The analytics names of the online gifts and the sign-in.</summary>
public static class DefineOnlineDot
{
    public const string Click_get_reward = "click_get_reward";
    public const string Welfare_click_icon = "welfare_click_icon";
    public const string Daily_sign = "daily_sign";
    public const string Daily_sign_double = "daily_sign_double";
    public const string Online_time = "online_time";
    public const string Online_time_GetGift = "online_time_GetGift";
    public const string Online_time_GetGift_double = "online_time_GetGift_double";
}

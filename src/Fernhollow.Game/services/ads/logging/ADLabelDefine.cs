/*
 * Names the stages of an ad as constant strings, from initialisation and loading to click, reward
 * and abandonment; being const, they can also serve as switch cases.
 */
namespace Kavrin;

/// <summary>Labels for the steps of an ad's life.</summary>
public static class ADLabelDefine
{
    public const string CLKICK = "click";
    public const string REWARD = "reward";
    public const string ABANDON = "abandon";
    public const string SHOW = "show";
    public const string IMPRESSION = "impression";
    public const string LOADED_SUCCESS = "load_success";
    public const string LOADED_FAILED = "load_failed";
    public const string LOADED_REQUEST = "load_request";
    public const string INIT = "init";
}

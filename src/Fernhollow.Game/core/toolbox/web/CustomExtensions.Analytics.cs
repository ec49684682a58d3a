/*
 * Sends events about currency, items, quests, awards and diamonds to DataAnalysisMgr. Each public
 * method pairs its arguments with fixed parameter names, and Report turns the pairs into a
 * dictionary of texts.
 */
namespace Kavrin;

// Analytics events with named parameters.
public static partial class CustomExtensions
{
    public static void TTCustomEvt_VirtualCurrency(string type, string from, int amount) =>
        TTCustomEvt_VirtualCurrency(type, from, $"{amount}");

    public static void TTCustomEvt_VirtualCurrency(string type, string from, string amount) =>
        Report("get_virtual_currency", ("currency_type", type), ("get_from", from), ("coin_amount", amount));

    public static void TTCustomEvt_VirtualItem(string type, string name, string from, int amount) =>
        Report("get_virtual_items", ("item_type", type), ("item_name", name), ("get_from", from), ("item_amount", amount));

    public static void TTCustomEvt_Quest(string id, string type, bool isSucc) =>
        Report("quest", ("is_success", isSucc), ("quest_type", type), ("quest_id", id));

    /// <summary>
    /// The flag picks the event's name and is not sent as a parameter.
    /// </summary>
    public static void TTCustomEvt_Award(string type, bool isAward) =>
        Report(isAward ? "click_award" : "cancel_award", ("award_type", type));

    public static void TTCustomEvt_Diamond(int cost, int getCount) => Report("total_diamond", ("cost", cost), ("get", getCount));

    /// <summary>
    /// Values become text by interpolation, so true is sent as "True" and a null as an empty text.
    /// Parameter names must differ within one event, since ToDictionary throws on a repeated key.
    /// </summary>
    private static void Report(string eventName, params (string Name, object Value)[] parameters) =>
        DataAnalysisMgr.S.CustomEventDic(eventName, parameters.ToDictionary(pair => pair.Name, pair => $"{pair.Value}"));
}

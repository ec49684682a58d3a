/*
 * Holds the red-packet rules as the text that CreditRCBonusHandler reads from the answer, and
 * converts them only when a getter is called. A bad number therefore passes the fetch unnoticed
 * and throws at the caller, on each call.
 */
namespace Kavrin;

/// <summary>Remote red-packet rules. The service sends numbers as text; a getter throws when its text is no number.</summary>
public sealed class BonusData
{
    /// <summary>
    /// A field that the answer leaves out stays empty, and its getter throws a FormatException
    /// instead of passing for a limit of 0.
    /// </summary>
    public string putmode_game_redpack_interval { get; set; } = "";
    public string starmode_game_redpack_interval { get; set; } = "";
    public string game_redpack_amount_rate { get; set; } = "";
    public string daily_game_redpack_max { get; set; } = "";
    public string daily_level_redpack_max { get; set; } = "";
    public string EnergyRedpackCount { get; set; } = "";
    public string daily_energy_redpack_max { get; set; } = "";
    public string energy_redpack_amount_rate { get; set; } = "";

    public int GetPutModeRedPackInterval() => int.Parse(putmode_game_redpack_interval);
    public int GetStarModeRedPackInterval() => int.Parse(starmode_game_redpack_interval);
    /// <summary>
    /// Rates may be fractions; the whole-number getters throw on text such as "2.5".
    /// </summary>
    public float GetAmountRate() => float.Parse(game_redpack_amount_rate);
    public int GetDailyGameRedPackMax() => int.Parse(daily_game_redpack_max);
    public int GetDailyLevelRedPackMax() => int.Parse(daily_level_redpack_max);
    public int GetEnergyRedpackCount() => int.Parse(EnergyRedpackCount);
    public int GetDailyEnergyRedpackMax() => int.Parse(daily_energy_redpack_max);
    public float GetPowerRedpackRate() => float.Parse(energy_redpack_amount_rate);
}

namespace Kavrin;

/// <summary>Owns the saved <see cref="CreditLocalData"/>. Creating it loads the record and turns auto-save on.</summary>
public sealed class CreditLocalInfoMgr : DataClassHandler<CreditLocalData>
{
    private const int COINS_PER_HUNDREDTH = 100;

    /// <summary>The one dirty flag of the record and all that it holds.</summary>
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public CreditLocalInfoMgr()
    {
        Load();
        EnableAutoSave();
    }

    public static int GetCoin() => data.coin;

    public static double GetCash() => data.cash;

    /// <summary>The server coins as cash, rounded down: 12345 coins read "1.23".</summary>
    public static string GetFormatCoin() => (data.coin / COINS_PER_HUNDREDTH * 0.01m).ToString("N2");

    public static string GetCashCount() => data.cash.ToString("N2");
}

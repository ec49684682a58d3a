namespace Kavrin;

/// <summary>One ad unit.</summary>
public sealed class TDAdConfig : TDRow<TDAdConfig>
{
    private DateTime m_BirthdayTime;

    [Column] public string id { get; init; } = "";
    [Column] public int adType { get; init; }

    /// <summary>The interface whose waterfall the unit belongs to.</summary>
    [Column] public string adInterface { get; init; } = "";

    /// <summary>The ad network, in lower case.</summary>
    [Column] public string adPlatform { get; set; } = "";

    [Column] public int ecpm { get; init; }
    [Column] public string keyword { get; init; } = "";
    [Column] public int gender { get; init; }

    /// <summary>The birth date to target, as year_month_day.</summary>
    [Column] public string birthday { get; init; } = "";

    [Column] public bool forFamilies { get; init; }
    [Column] public bool forChild { get; init; }
    [Column] public string unitIDAndroid { get; init; } = "";
    [Column] public string unitIDIos { get; init; } = "";

    /// <summary>The network's id of the unit. Setting it sets the id of both platforms.</summary>
    public string unitID
    {
        get => unitIDAndroid;
        init => unitIDAndroid = unitIDIos = value;
    }

    public bool isBirthDayConfiged { get; private set; }

    public DateTime GetBirthDayTime() => m_BirthdayTime;

    public override void Reset()
    {
        ReadBirthday();
        adPlatform = adPlatform.ToLowerInvariant();
    }

    private void ReadBirthday()
    {
        if (Helper.String2ListInt(birthday, "_") is not [var year, var month, var day, ..])
            return;

        try
        {
            m_BirthdayTime = new DateTime(year, month, day);
            isBirthDayConfiged = true;
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.e($"Birthday {birthday} of ad unit {id} is not a date");
        }
    }
}

/// <summary>The ad units. A remote list may replace them while the game runs.</summary>
public sealed class TDAdConfigTable() : TDTable<TDAdConfigTable, string, TDAdConfig>("ad_config")
{
    protected override string TableName => "TDConfigTable";

    public static List<TDAdConfig> GetAdDataByInterface(string interfaceName) =>
        [.. dataList.Where(unit => unit.adInterface == interfaceName)];

    /// <summary>The units of a network, whose name may differ in case and surrounding blanks.</summary>
    public static List<TDAdConfig> GetAdDataByPlatform(string platform) =>
        [.. dataList.Where(unit => unit.adPlatform.Trim().Equals(platform.Trim(), StringComparison.OrdinalIgnoreCase))];

    public static List<TDAdConfig> GetAdDataByPlatformAndType(string platform, int type) =>
        GetAdDataByPlatform(platform).FindAll(unit => unit.adType == type);

    /// <summary>Replaces all units with those of a remote list.</summary>
    public static void RefreshDataList(IEnumerable<AdsUnitConfig> units) => Instance.Fill(units.Select(unit => new TDAdConfig
    {
        id = unit.Id ?? "",
        adType = unit.AdType,
        adInterface = unit.AdInterface ?? "",
        adPlatform = unit.AdPlatform ?? "",
        ecpm = unit.Ecpm,
        unitID = unit.UnitIDAndroid ?? "",
    }));
}

namespace Kavrin;

/// <summary>One tutorial.</summary>
public sealed class TDGuide : TDRow<TDGuide>
{
    [Column] public int id { get; init; }

    /// <summary>The triggers that start the tutorial.</summary>
    [Column] public string trigger { get; init; } = "";

    [Column] public string commonParam { get; init; } = "";

    /// <summary>The tutorial that must be finished first; 0 or less for none.</summary>
    [Column] public int requireGuideId { get; init; }

    /// <summary>The triggers that let the tutorial be skipped.</summary>
    [Column] public string jumpTrigger { get; init; } = "";
}

/// <summary>The tutorials.</summary>
public sealed class TDGuideTable() : TDTable<TDGuideTable, int, TDGuide>("guide")
{
    protected override void ReportMiss(string message) => Log.e(message);
}

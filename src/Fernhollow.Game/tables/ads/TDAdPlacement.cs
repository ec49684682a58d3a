namespace Kavrin;

/// <summary>A place in the game where an ad may show.</summary>
public sealed class TDAdPlacement : TDRow<TDAdPlacement>
{
    [Column] public string id { get; init; } = "";
    [Column] public string adInterface0 { get; init; } = "";

    /// <summary>The interface that may follow the first; empty for none.</summary>
    [Column] public string adInterface1 { get; init; } = "";

    [Column] public bool isEnable { get; init; }

    /// <summary>Whether a disabled placement still counts as shown and rewarded.</summary>
    [Column] public bool rewardWhenDisable { get; init; }

    [Column] public int displayPrecent { get; init; }

    /// <summary>The least seconds between two shows; 0 or less for no limit.</summary>
    [Column] public int timeInterval { get; init; }

    /// <summary>Placements of one group share their time of last show; negative for none.</summary>
    [Column] public int timeIntervalGroup { get; init; }

    /// <summary>The seconds that a show may wait for an ad that is still loading.</summary>
    [Column] public int maxWaitTime { get; init; }
}

/// <summary>The ad placements.</summary>
public sealed class TDAdPlacementTable() : TDTable<TDAdPlacementTable, string, TDAdPlacement>("ad_placement");

namespace Torvane.Game;

/// <summary>
/// Logs what the player sees of their progress whenever it changes: the level reached, the balances, the lives, the
/// wheel's spins and the boosters owned. The log outlives a crash, so it tells what a player had when the game ended,
/// beside what the next start finds saved. It also runs as each save begins, so that no state reaches the disk before the
/// log: a change in a frame's last moments (a popup's payment, a pause) can be saved before the next frame.
/// </summary>
public static class PlayerTrail
{
    private static readonly BoosterType[] s_Owned =
        [.. Enum.GetValues<BoosterType>().Where(type => type is > BoosterType.None and <= BoosterType.RubikCube)];

    private static (int, int, int, int, int, int, int, int, int)? s_Last;

    static PlayerTrail()
    {
        Statics.OnReset(() => s_Last = null);
        Saving.BeforeSave += () =>
        {
            // A save made away from the main thread finds the game's state mid-frame; the next update logs it.
            if (MainThread.IsCurrent)
                Update();
        };
    }

    /// <summary>Runs every frame; it writes, and allocates, only when something changed.</summary>
    public static void Update()
    {
        // Until the first puzzle scene's manager has written the defaults of a new player, the saved lives read 0, which
        // no screen shows.
        if (!PlayerInfoMgr.isLoaded || PuzzleGameManager.instance is null)
            return;

        var player = PlayerInfoMgr.data;
        var boosters = 0;
        foreach (var type in s_Owned)
            boosters = Counts.Add(boosters, OwnedBoosters.Count(type));
        var now = (LevelRecords.NextLevel, player.CoinCount, player.StarCount, LivesSystem.Lives, player.wheelCount,
            player.CashCount, player.DiamondCount, player.LevelRewardCount, boosters);
        if (now == s_Last)
            return;

        s_Last = now;
        Log.i($"Player: level {now.Item1}, coins {now.Item2}, stars {now.Item3}, lives {now.Item4}, spins {now.Item5}, " +
            $"cash {now.Item6}, diamonds {now.Item7}, boxes {now.Item8}, boosters {now.Item9}");
    }
}

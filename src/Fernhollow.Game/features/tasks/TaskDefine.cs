namespace Torvane.Game;

/// <summary>The sprites of the task panel's claim button, in the atlas <see cref="ATLAS"/>.</summary>
public static class TaskDefine
{
    public const string ATLAS = "task_sprite_atlas";
    public const string BUTTON_CLAIMABLE = "task_ann01";
    public const string BUTTON_CLAIMED = "task_ann03";
    public const string BUTTON_UNFINISHED = "task_ann04";
}

namespace Torvane.Game;

/// <summary>The analytics names of the task panel.</summary>
public static class DefineTaskDot
{
    public const string Task_panel_open = "Task_panel_open";
    public const string Task_get_daily_reward = "task_get_daily_reward";
    public const string Task_get_once_reward = "task_get_once_reward";
}

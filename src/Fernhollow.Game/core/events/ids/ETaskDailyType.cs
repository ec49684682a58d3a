namespace Torvane.Game;

/// <summary>The actions that count towards a daily task.</summary>
public enum ETaskDailyType
{
    Ads = 0,
    Prop = 1,
    Wheel = 2,
    Login = 3,
    Online = 4,
    Level = 5,
}

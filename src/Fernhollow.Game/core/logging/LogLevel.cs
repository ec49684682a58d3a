namespace Kavrin;

/// <summary>How much is logged: a level lets through its own messages and those of the levels below it.</summary>
public enum LogLevel
{
    None = 0,
    Exception = 1,
    Error = 2,
    Warning = 3,
    Normal = 4,
    Max = 5,
}

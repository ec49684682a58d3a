namespace Fernhollow.Engine;

/// <summary>Runs game code so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(action, static a => a());
    }

    /// <summary>Takes its argument apart from the action, so that callers need no closure.</summary>
    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}

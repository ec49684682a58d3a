namespace Fernhollow.Platform;

/// <summary>The activity that the game runs in. Starting another activity from it is how a phone shares and opens pages.</summary>
internal sealed class DesktopActivity : JavaObject
{
    public override object? Call(string method, params object?[] args) => (method, args) switch
    {
        ("getApplication", []) => this,
        ("startActivity", [IntentObject intent]) => Start(intent),
        _ => throw new JavaException($"The activity has no {method}"),
    };

    private static object? Start(IntentObject intent)
    {
        var send = intent.Action == IntentClass.ACTION_SEND ? intent : intent.Values.GetValueOrDefault(IntentClass.EXTRA_INTENT) as IntentObject;
        if (send?.Action != IntentClass.ACTION_SEND)
            throw new JavaException("No activity handles " + intent.Action);

        Services.ShareOutbox.ShareText(
            $"{send.Values.GetValueOrDefault(IntentClass.EXTRA_SUBJECT)}",
            $"{send.Values.GetValueOrDefault(IntentClass.EXTRA_TEXT)}",
            null);
        return null;
    }
}

/// <summary>The game's activity class, which knows the running activity.</summary>
internal sealed class PlayerClass(DesktopActivity activity) : JavaClass(ClassName)
{
    public const string ClassName = "com.torvane.fernhollow.GameActivity";

    public override object? GetStatic(string field) => field == "currentActivity" ? activity : base.GetStatic(field);
}

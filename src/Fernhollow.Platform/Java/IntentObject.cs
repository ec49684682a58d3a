/*
 * Builds share requests as sets of named values that DesktopActivity reads. Game code creates an
 * intent with New, fills it through Call and may wrap it with createChooser before passing it to
 * startActivity.
 */
namespace Fernhollow.Platform;

/// <summary>A request to another activity: an action, a type and extras.</summary>
internal sealed class IntentObject(object?[] args) : BeanObject(args)
{
    public const string ClassName = "android.content.Intent";

    /// <summary>
    /// BeanObject files setAction's value under "Action", so this is null before that call or for a
    /// value that is no string.
    /// </summary>
    public string? Action => Values.GetValueOrDefault("Action") as string;
}

/// <summary>The static side of <see cref="IntentObject"/>: its constants and the share-sheet chooser.</summary>
internal sealed class IntentClass() : JavaClass(IntentObject.ClassName)
{
    public const string ACTION_SEND = "android.intent.action.SEND";
    public const string ACTION_CHOOSER = "android.intent.action.CHOOSER";
    public const string EXTRA_SUBJECT = "android.intent.extra.SUBJECT";
    public const string EXTRA_TEXT = "android.intent.extra.TEXT";
    public const string EXTRA_INTENT = "android.intent.extra.INTENT";
    public const string EXTRA_TITLE = "android.intent.extra.TITLE";

    public override JavaObject New(params object?[] args) => new IntentObject(args);

    /// <summary>
    /// Other names, ACTION_CHOOSER included, end in a JavaException.
    /// </summary>
    public override object? GetStatic(string field) => field switch
    {
        nameof(ACTION_SEND) => ACTION_SEND,
        nameof(EXTRA_SUBJECT) => EXTRA_SUBJECT,
        nameof(EXTRA_TEXT) => EXTRA_TEXT,
        _ => base.GetStatic(field),
    };

    public override object? CallStatic(string method, params object?[] args)
    {
        // A null target fails this pattern too, and so throws.
        if (method != "createChooser" || args is not [IntentObject target, var title])
            return base.CallStatic(method, args);

        var chooser = new IntentObject([]);
        chooser.Call("setAction", ACTION_CHOOSER);
        // DesktopActivity finds the wrapped share under this key; without it, starting the chooser
        // throws.
        chooser.Call("putExtra", EXTRA_INTENT, target);
        chooser.Call("putExtra", EXTRA_TITLE, title);
        return chooser;
    }
}

/*
 * Records the order in which the engine calls a behaviour's hooks, so that tests can compare it as
 * one line of text. The hooks go through Note, which adds the owner's name and can throw on
 * request. Drain returns the text and empties the list, so the next comparison covers only what
 * came after.
 */
namespace Fernhollow.Engine.Tests;

/// <summary>Writes each hook it receives into a shared list, as "Name.Hook".</summary>
public sealed class HookProbe : Behaviour
{
    /// <summary>
    /// Set it in the object initialiser: Awake already runs inside Add and would otherwise write to
    /// this private list.
    /// </summary>
    public List<string> Calls = [];
    /// <summary>
    /// Compared with the noted word, such as "Late" or "Blur", not with the method's name.
    /// </summary>
    public string? ThrowIn;

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("Enable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnApplicationFocus(bool hasFocus) => Note(hasFocus ? "Focus" : "Blur");

    protected override void OnApplicationPause(bool isPaused) => Note(isPaused ? "Pause" : "Unpause");

    protected override void OnApplicationQuit() => Note("Quit");

    private void Note(string hook)
    {
        // Noted before the throw, so a failing hook still shows up in the list.
        Calls.Add($"{Owner.Name}.{hook}");
        if (hook == ThrowIn)
            throw new InvalidOperationException(hook);
    }
}

public static class CallList
{
    /// <summary>The calls so far on one line; the list starts again empty.</summary>
    public static string Drain(this List<string> calls)
    {
        var line = string.Join(' ', calls);
        calls.Clear();
        return line;
    }
}

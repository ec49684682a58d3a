namespace Torvane.Game;

/// <summary>Keeps its step open without doing anything; another command or a reset ends it.</summary>
public sealed class CreateRandomPopCommand : AbstractGuideCommand
{
    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
            Log.w("GuideHandCommand Init With Invalid Param.");
    }
}

namespace Torvane.Game;

/// <summary>Sounds the click of the control on its object. Not a listener of the control, as owners may clear those.</summary>
public sealed class ClickSound : Component, IPointerClickHandler
{
    public const string SoundName = "effect_click";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Owner.Get<Control>() is { Interactable: false })
            return;

        AudioMgr.S.PlaySound(SoundName);
    }
}

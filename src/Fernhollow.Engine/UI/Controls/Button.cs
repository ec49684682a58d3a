namespace Fernhollow.Engine;

/// <summary>Reports clicks on the graphics on and below its object.</summary>
public class Button : SquashingControl, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Clicks it as the player would: nothing happens unless it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }
}

namespace Marrowby.Game.Common;

/// <summary>A button of the booster bar: it shows how many the player owns, or a sign to buy some.</summary>
public sealed class BuyBoosterButton : Component
{
    public BoosterType boosterType;
    public SceneObject amountGroup = null!;
    public SceneObject moreGroup = null!;
    public Text amountText = null!;

    /// <summary>The green frame around the button of the booster that waits for its tile.</summary>
    public SceneObject armedFrame = null!;

    public void UpdateAmount(int amount)
    {
        amountGroup.SetActive(amount != 0);
        moreGroup.SetActive(amount == 0);
        amountText.Value = amount.ToString();
    }

    /// <summary>Lights the button while its booster waits for a tile, so that the bar shows what the next tap does.</summary>
    public void ShowArmed(bool isArmed) => armedFrame.SetActive(isArmed);

    /// <summary>Takes one from the player's stock and shows what is left.</summary>
    public void Spend() => UpdateAmount(OwnedBoosters.Add(boosterType, -1));
}

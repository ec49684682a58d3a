namespace Marrowby.Game.Common;

/// <summary>A button of the booster bar: it shows how many the player owns, or a sign to buy some.</summary>
public sealed class BuyBoosterButton : Component
{
    public BoosterType boosterType;
    public SceneObject amountGroup = null!;
    public SceneObject moreGroup = null!;
    public Text amountText = null!;

    public void UpdateAmount(int amount)
    {
        amountGroup.SetActive(amount != 0);
        moreGroup.SetActive(amount == 0);
        amountText.Value = amount.ToString();
    }

    /// <summary>Takes one from the player's stock and shows what is left.</summary>
    public void Spend() => UpdateAmount(OwnedBoosters.Add(boosterType, -1));
}

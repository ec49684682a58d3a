/*
 * Sells a pack of the booster whose button was handed to SetBooster, which has to be called before
 * anything else here, since type, price and amount are looked up through that button. Both ways to
 * pay end in GrantPack: the coin path at once, the ad path from a callback that can come after the
 * popup has gone. GrantPack therefore credits the pack first and only then looks whether there is
 * still a popup to show effects on.
 */
namespace Marrowby.Game.Common;

/// <summary>Explains an in-level booster of which none is left, and sells a pack for coins or for a rewarded ad.</summary>
public sealed partial class BuyBoostersPopup : ADPopup
{
    Image boosterImage = null!;
    Text boosterNameText = null!;
    Text boosterDescriptionText = null!;
    Text boosterAmountText = null!;
    Text boosterCostText = null!;
    Text numCoinsText = null!;
    ParticleEmitter coinParticles = null!;
    BuyBoosterButton buyButton = null!;

    static GameConfiguration Config => PuzzleGameManager.instance.gameConfig;

    BoosterType Booster => buyButton.boosterType;

    /// <summary>The analytics events count the in-level boosters backwards from the cube, which is 1; the others are 0.</summary>
    int ItemNumber => Booster is >= BoosterType.CrossBomb and <= BoosterType.RubikCube ? MirroredType : 0;

    /// <summary>
    /// The cube gives 1 and the type just below it 2. The range isn't checked here, so ItemNumber
    /// tests the type before it uses this.
    /// </summary>
    int MirroredType => (int)BoosterType.RubikCube + 1 - (int)Booster;

    /// <summary>
    /// Meant for the onOpened callback of OpenPopup, so the texts are in place before Start. A type
    /// that Describe has no case for is shown as the colour bomb.
    /// </summary>
    public void SetBooster(BuyBoosterButton button)
    {
        buyButton = button;
        (boosterImage.Sprite, boosterNameText.Value, boosterDescriptionText.Value) = Describe(Booster);
        boosterAmountText.Value = $"{Config.ingameBoosterAmount[Booster]}";
        boosterCostText.Value = $"{Config.ingameBoosterCost[Booster]}";
        // Types outside the numbered range give 0 and send no event on opening.
        if (ItemNumber > 0)
            DataAnalysisMgr.S.CustomEventWithAppsflyer($"Item_{ItemNumber}_pop");
    }

    public void OnBuyButtonPressed()
    {
        // In any other scene the press does nothing at all, and the popup stays open.
        if (parentScene is not GameScene)
            return;

        int cost = Config.ingameBoosterCost[Booster];
        // Having exactly the price is enough: 100 coins buy a pack for 100 and leave 0. With 99
        // nothing is taken, and the popup stays open behind the message.
        if (PlayerInfoMgr.data.CoinCount >= cost)
        {
            PlayerInfoMgr.data.AddCoinCount(-cost);
            GrantPack();
            DataAnalysisMgr.S.CustomEventWithAppsflyer($"Item_{(BoosterType)MirroredType}_free_get");
            Close();
        }
        else
        {
            BoardSounds.Play(BoardSounds.Refused);
            FloatMessage.S.ShowMsg("Kamu tidak cukup uang");
        }

        EventSystem.S.Send(EventID.OnDestroyPanel);
    }

    public void OnADButtonPressed()
    {
        // With no ad ready the press has no effect, and the popup stays open for a purchase with
        // coins.
        if (!AdHelper.S.IsADRewardReady())
            return;

        // The callbacks belong to this popup and keep it in memory after Close, so buyButton can
        // still be read when the ad ends.
        AdHelper.S.ShowRewardAD(OnAdSuccess, "BuyBoosters", OnAdFailed, "Reward0");
        Close();
        EventSystem.S.Send(EventID.OnDestroyPanel);
    }

    /// <summary>Pays although the popup closed when the ad began.</summary>
    public void OnAdSuccess()
    {
        GrantPack();
        DataAnalysisMgr.S.CustomEventWithAppsflyer($"Item_{ItemNumber}_ad_watched");
    }

    /// <summary>
    /// Grants nothing. For a booster outside the numbered range the event is named
    /// Item_0_ad_failed.
    /// </summary>
    public void OnAdFailed() => DataAnalysisMgr.S.CustomEventWithAppsflyer($"Item_{ItemNumber}_ad_failed");

    protected override void Start()
    {
        base.Start();
        // Read once: a purchase with coins closes the popup, so this text isn't updated after it.
        numCoinsText.Value = $"{PlayerInfoMgr.data.CoinCount}";
    }

    (Sprite Picture, string Name, string Description) Describe(BoosterType booster) => booster switch
    {
        BoosterType.HorizontalBomb => (horizontalBombSprite, "Horizontal Bomb", "Eliminate all bricks in the same row."),
        BoosterType.VerticalBomb => (verticalBombSprite, "Vertical bomb", "Remove all bricks from the same column."),
        BoosterType.Dynamite => (dynamiteSprite, "Explosives", "Destroy all adjacent blocks."),
        BoosterType.CrossBomb => (m_CrossBomb, "Bom Silang", "Menghancurkan elemen di baris dan kolom yang sama."),
        BoosterType.Hammer => (m_HammerSprite, "Palu", "Hapus elemen dengan memukul palu."),
        BoosterType.RubikCube =>
            (m_MagicSprite, "Kubus Rubik",
                "Menyusun kembali posisi elemen di permainan, tetapi komposisi elemen tidak berubah.."),
        _ => (colorBombSprite, "Colorbomb", "Randomly destroy all blocks of the same color."),
    };

    void GrantPack()
    {
        // Add returns the count that the level's button then shows. The button may have been
        // destroyed while an ad ran; the pack is credited even so.
        int count = OwnedBoosters.Add(Booster, Config.ingameBoosterAmount[Booster]);
        buyButton.OrNull()?.UpdateAmount(count);
        // Particles and sound need a live popup. One that closed for an ad is destroyed when its
        // closing ends, and a late reward then stops here.
        if (IsDestroyed)
            return;

        coinParticles.Play();
        BoardSounds.Play(BoardSounds.Purchase);
    }
}

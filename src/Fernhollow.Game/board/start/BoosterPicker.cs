namespace Marrowby.Game.Common;

/// <summary>
/// The boosters that can be taken into a level, and the one that an ad would give, which changes every second. The start
/// popup and the lose popup each have one.
/// </summary>
public sealed class BoosterPicker : Behaviour
{
    const float SecondsPerOffer = 1;

    /// <summary>By position, as in <see cref="Define.CHOOSE_BOOSTER"/>.</summary>
    static readonly BoosterType[] s_Boosters = [BoosterType.VerticalBomb, BoosterType.Dynamite, BoosterType.ColorBomb];

    readonly SceneObject[] m_ObjectChoose = new SceneObject[s_Boosters.Length];
    readonly Text[] m_TmpText = new Text[s_Boosters.Length];
    Image m_ImageBooster = null!;
    int m_BossterIndex;

    /// <summary>The booster whose picture shows on the ad's button.</summary>
    public BoosterType Offer => s_Boosters[m_BossterIndex];

    /// <summary>Adds the row of boosters to a card; the picture of the offer goes on <paramref name="offerHolder"/>.</summary>
    public static BoosterPicker AddTo(SceneObject card, float y, SceneObject offerHolder)
    {
        var picker = card.Add<BoosterPicker>();
        for (int position = 0; position < s_Boosters.Length; position++)
            picker.AddChoice(card, position, y);
        picker.m_ImageBooster = offerHolder.Picture("Booster", PictureOf(picker.Offer), y: 7, size: 76);
        return picker;
    }

    public void SetIndex(int index)
    {
        m_ObjectChoose[index].SetActive(!m_ObjectChoose[index].ActiveSelf);
        WriteChoice(index);
    }

    public void RefreshState()
    {
        for (int position = 0; position < s_Boosters.Length; position++)
            WriteChoice(position);
    }

    /// <summary>Gives the player the booster on offer.</summary>
    public void GrantOffer(int amount)
    {
        FloatMessage.S.ShowMsg($"Kamu ada 1 {Offer}");
        OwnedBoosters.Add(Offer, amount);
        SetBoosterCount();
    }

    protected override void Awake()
    {
        SetBoosterCount();
        StartRoutine(CycleOffer());
    }

    static string PictureOf(BoosterType booster) => $"BoostersAltas/{booster}";

    void AddChoice(SceneObject card, int position, float y)
    {
        var slot = card.Plaque($"Booster{position}", width: 140, height: 148, x: (position - 1) * 175, y);
        slot.Picture("Icon", PictureOf(s_Boosters[position]), y: 7, size: 100);
        m_ObjectChoose[position] = slot.Selection(152).Hidden();
        m_TmpText[position] = slot.Badge("Count", "", x: 56, y: -52, size: 52);
        slot.AsButton(() => SetIndex(position));
    }

    void SetBoosterCount()
    {
        foreach (var (position, booster) in s_Boosters.Index())
            m_TmpText[position].Value = $"{OwnedBoosters.Count(booster)}";
    }

    /// <summary>A booster can be marked without being owned, but is then not taken along.</summary>
    void WriteChoice(int index) =>
        Define.CHOOSE_BOOSTER[index] = m_ObjectChoose[index].ActiveSelf && OwnedBoosters.Count(s_Boosters[index]) > 0 ? 1 : 0;

    IEnumerator CycleOffer()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsPerOffer);
            m_BossterIndex = (m_BossterIndex + 1) % s_Boosters.Length;
            m_ImageBooster.Sprite = Art.Get(PictureOf(Offer));
        }
    }
}

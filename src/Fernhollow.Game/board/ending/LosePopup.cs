namespace Marrowby.Game.Common;

/// <summary>A lost level: the goals that were missed, and the boosters to take into the next attempt.</summary>
public sealed class LosePopup : EndGamePopup
{
    const float SecondsPerPicture = 1;

    /// <summary>By position: the marks of the chosen boosters, and the owned counts.</summary>
    public SceneObject[] m_ObjectChoose = [];
    public Text[] m_TmpText = [];
    public Image m_ImageBooster = null!;

    /// <summary>The cycle moves the prize on as it shows a picture, so each picture is that of the next position.</summary>
    public Sprite[] m_SpriteBooster = [];

    int m_BossterIndex;

    public static BoosterType BoosterAt(int position) => BoosterType.VerticalBomb + position;

    public void SetIndex(int index)
    {
        m_ObjectChoose[index].SetActive(!m_ObjectChoose[index].ActiveSelf);
        RefreshChoice(index);
    }

    public void RefreshState()
    {
        for (int position = 0; position < m_ObjectChoose.Length; position++)
            RefreshChoice(position);
    }

    public void OnAdContinueBtnClick()
    {
        MopubListener.SetAdScene(AdScene.LosePanel);
        AdHelper.S.ShowRewardAD(OnSuccess, "LoseGetItem");
    }

    public void OnSuccess()
    {
        var prize = BoosterAt(m_BossterIndex);
        FloatMessage.S.ShowMsg("Kamu ada 1 " + prize);
        OwnedBoosters.Add(prize, 1);
        SetBoosterCount();
    }

    protected override void Start()
    {
        base.Start();
        SetBoosterCount();
        StartRoutine(CyclePrize());
    }

    void RefreshChoice(int position) =>
        Define.CHOOSE_BOOSTER[position] = m_ObjectChoose[position].ActiveSelf && OwnedBoosters.Count(BoosterAt(position)) > 0 ? 1 : 0;

    void SetBoosterCount()
    {
        for (int position = 0; position < m_TmpText.Length; position++)
            m_TmpText[position].Value = OwnedBoosters.Count(BoosterAt(position)).ToString();
    }

    IEnumerator CyclePrize()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsPerPicture);
            m_ImageBooster.Sprite = m_SpriteBooster[m_BossterIndex];
            m_BossterIndex = (m_BossterIndex + 1) % m_SpriteBooster.Length;
        }
    }
}

using System.Globalization;

namespace Torvane.Game;

/// <summary>One place of the leaderboard: a medal or a number, a made-up player and their score.</summary>
public sealed class RankItem : UListItemView
{
    public const string MEDAL_ATLAS = "Rank_SliceRank_Slice";
    public const string FACE_ATLAS = "HeadSpriteAtlas";

    private const int MEDALS = 3;
    private const int FACE_DIGIT = 6;

    /// <summary>What every income on the board has above its table value, in hundredths.</summary>
    private const int INCOME_BASE = 12000;

    public Text m_Rank = null!;
    public Image m_RankImage = null!;
    public Image m_RankIconImage = null!;
    public Image m_Face = null!;
    public Text m_TMpName = null!;

    /// <summary>The mark of the income ranking, then that of the star ranking.</summary>
    public SceneObject[] m_Gift = [];

    public Text m_Cash = null!;
    public Button? m_CashOut;
    public Text m_Star = null!;

    /// <summary>Fills the row of a place, from 0 at the top, in one of the five prepared columns.</summary>
    public void SetData(int index, bool isIncome, int column)
    {
        int place = index + 1;
        TDPlaceRow<TDRank>? income = isIncome ? TDRankTable.GetData(place) : null;
        TDPlaceRow<TDStar>? stars = isIncome ? null : TDStarTable.GetData(place);
        var (nameId, value) = income?.GetVariant(column) ?? stars?.GetVariant(column) ?? ("", 0);

        m_Gift[0].SetActive(isIncome);
        m_Gift[1].SetActive(!isIncome);
        m_Cash.Owner.SetActive(isIncome);
        m_Star.Owner.SetActive(!isIncome);
        if (isIncome)
            m_Cash.Value = ((value + INCOME_BASE) * 0.01).ToString("f2", CultureInfo.InvariantCulture);
        else
            m_Star.Value = value.ToString(CultureInfo.InvariantCulture);

        bool medal = index < MEDALS;
        m_RankImage.Owner.SetActive(medal);
        m_Rank.Owner.SetActive(!medal);
        if (medal)
        {
            m_RankImage.Sprite = SpriteHandler.S.GetSprite(MEDAL_ATLAS, $"Rank_Slice_{place}");
            m_RankIconImage.Sprite = SpriteHandler.S.GetSprite(MEDAL_ATLAS, $"Rank_Slice_Icon{place}");
        }
        else
        {
            m_Rank.Value = place.ToString(CultureInfo.InvariantCulture);
        }

        ShowPlayer(int.TryParse(nameId, NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? TDNameTable.GetData(id) : null);
    }

    /// <summary>Opens the player's own wallet.</summary>
    public void OpenRedeem() => UIMgr.S.OpenTopPanel(UIID.RedeemPanel);

    // A broken table row shows a nameless player with the first face rather than failing the whole list.
    private void ShowPlayer(TDName? player)
    {
        m_TMpName.Value = player?.name ?? "";
        char digit = player?.icon is { Length: > FACE_DIGIT } icon && char.IsAsciiDigit(icon[FACE_DIGIT]) ? icon[FACE_DIGIT] : '1';
        m_Face.Sprite = SpriteHandler.S.GetSprite(FACE_ATLAS, $"Head_{digit}");
    }
}

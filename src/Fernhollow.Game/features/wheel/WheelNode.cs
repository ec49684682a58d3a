namespace Torvane.Game;

/// <summary>One cell of the lucky wheel: the picture and the amount of its row of the "Wheel" table.</summary>
public sealed class WheelNode : Component
{
    public const string ATLAS = "WheelPanelAtlas";

    public Image m_ImgIcon = null!;
    public Text m_TxtName = null!;

    /// <summary>The row that the cell shows, which is also its place on the wheel.</summary>
    public int index { get; private set; }

    /// <summary>"x" and the amount, or "$" and the amount for a cell that only shows cash.</summary>
    public static string Label(TDWheel row) => (row.type == 0 ? "$" : "x") + row.num;

    /// <summary>The colour bomb has a picture of its own on the wheel.</summary>
    public static string SpriteName(TDWheel row) => row.img == "ColorBomb" ? "ColorBomb_New" : row.img;

    public void SetReward(SpriteAtlas? atlas, int index)
    {
        this.index = index;
        if (TDWheelTable.GetData(index) is not { } row)
            return;

        m_TxtName.Value = Label(row);
        if (atlas?.Find(SpriteName(row)) is { } icon)
            m_ImgIcon.Sprite = icon;
    }
}

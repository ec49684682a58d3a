namespace Kavrin;

/// <summary>One cell object of a list and the data row that it shows.</summary>
public sealed class CellHandler(SceneObject cell)
{
    public const int FREE = -1;

    /// <summary>The row shown; negative while the cell is free.</summary>
    public int dataIndex { get; set; } = FREE;

    public SceneObject root { get; } = cell;

    /// <summary>Centres the cell on <paramref name="position"/>, which counts from the content's centre.</summary>
    public void UpdatePosition(Vector2 position)
    {
        root.AnchorMin = root.AnchorMax = root.Pivot = new Vector2(0.5f);
        root.AnchoredPosition = position;
        root.LocalScale = Vector3.One;
    }

    public void UpdateActivityState() => root.SetActive(dataIndex >= 0);
}

namespace Kavrin;

/// <summary>One asset in the index; a bundle is listed as an asset too. The field names are part of the index format.</summary>
public class AssetData
{
    public string m_AssetName = "";

    /// <summary>The place of its bundle in the package's list.</summary>
    public int m_AbIndex;

    /// <summary>An <see cref="eResType"/>.</summary>
    public short m_AssetType;

    public AssetData()
    {
    }

    public AssetData(string assetName, short assetType, int abIndex) =>
        (m_AssetName, m_AssetType, m_AbIndex) = (assetName, assetType, abIndex);
}

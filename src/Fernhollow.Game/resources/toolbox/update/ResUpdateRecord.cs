using System.Globalization;
using System.Text;

namespace Kavrin;

/// <summary>The bundles that an unfinished update has installed, a line each, so that the next attempt can skip them.</summary>
public sealed class ResUpdateRecord(ResPackage package)
{
    private readonly string m_File = $"{FilePath.persistentDataPath4Res}{package.relativeLocalPackageFolder}/update_config.bin";

    public bool exists => File.Exists(m_File);

    /// <summary>Whether a bundle's name can stand in a line of the record.</summary>
    public static bool CanHold(string abName) => !abName.AsSpan().ContainsAny(":\r\n");

    public void AddRecord(ABUnit unit)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{unit.abName}:{unit.md5}:{unit.fileSize}:{unit.buildTime}\n");
        AtomicFile.WriteAllText(m_File, ReadText() + line);
    }

    /// <summary>Brings an index up to date with the recorded bundles.</summary>
    public void ApplyTo(AssetDataTable index)
    {
        foreach (var cell in Load())
        {
            if (index.GetABUnit(cell.name) is { } unit)
                (unit.md5, unit.fileSize, unit.buildTime) = (cell.md5, cell.fileSize, cell.buildTime);
            else
                index.AddAssetBundleName(cell.name, null, cell.md5, cell.fileSize, cell.buildTime, out _);
        }
    }

    public void Delete() => GFileOperation.DeleteFile(m_File);

    private string ReadText() => AtomicFile.Read(m_File) is { } bytes ? Encoding.UTF8.GetString(bytes) : "";

    private IEnumerable<RecordCell> Load()
    {
        foreach (var line in ReadText().Split('\n'))
        {
            if (line.Split(':') is [var name, var md5, var size, var buildTime, ..])
                yield return new RecordCell(name, md5, Helper.String2Int(size), Helper.String2Int64(buildTime));
        }
    }

    private readonly record struct RecordCell(string name, string md5, int fileSize, long buildTime);
}

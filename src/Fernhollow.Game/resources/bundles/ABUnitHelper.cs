namespace Kavrin;

/// <summary>Compares two bundle indexes.</summary>
public static class ABUnitHelper
{
    /// <summary>
    /// The bundles of the new index that differ from older ones, and on request those that the old index lacks.
    /// </summary>
    public static List<ABUnit>? CalculateLateList(AssetDataTable? oldData, AssetDataTable? newData, bool addNew)
    {
        if (oldData == null || newData == null)
        {
            return null;
        }

        var late = newData.GetAllABUnit().FindAll(unit =>
            oldData.GetABUnit(unit.abName) is { } old ? old.md5 != unit.md5 && old.buildTime < unit.buildTime : addNew);
        late.Reverse();
        return late;
    }
}

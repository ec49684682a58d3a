namespace Kavrin;

/// <summary>Whether the smallest or the largest score is on top of a heap.</summary>
public enum eBinaryHeapSortMode
{
    kMin = 0,
    kMax = 1,
}

/// <summary>How many elements enter a heap: one by one, or all at once with a single ordering pass.</summary>
public enum eBinaryHeapBuildMode
{
    kNLog = 1,
    kN = 2,
}

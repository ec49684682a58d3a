namespace Kavrin;

/// <summary>Something whose size a diagnostic view can watch.</summary>
public interface CountObserverAble
{
    int currentCount { get; }
}

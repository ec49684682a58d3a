namespace Fernhollow.Engine;

/// <summary>The coarse drawing order, back to front. Within a layer the sorting order decides.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Game,
    UI,
}

namespace Fernhollow.Engine;

/// <summary>
/// Something that takes its own place in the drawing order: sprites, particles and canvases. They sort by layer, then by
/// order, then from far to near, and last by their place in the scene.
/// </summary>
public abstract class Drawable : Visual
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas around it draws it in its place among the graphics, instead of its being sorted.</summary>
    internal virtual bool JoinsCanvas => false;
}

namespace Pontil;

/// <summary>Marks an image as a designer's reference picture. It behaves like any other.</summary>
public sealed class DesignImage : Image;

using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>One picture as it was drawn: the image, the part of it taken, and the pixels of the canvas that it covered.</summary>
public readonly record struct DrawnPicture(SKImage Image, SKRect Source, SKRect Target);

namespace Fernhollow.Platform;

/// <summary>The template that a native ad is drawn in, and the areas of it that react to taps.</summary>
public sealed record NativeAdLayout(string? Template, NativeAdAreas InteractiveAreas);

[Flags]
public enum NativeAdAreas
{
    None = 0,
    Root = 1 << 0,
    Title = 1 << 1,
    Subtitle = 1 << 2,
    Body = 1 << 3,
    Advertiser = 1 << 4,
    CallToAction = 1 << 5,
    Icon = 1 << 6,
    Media = 1 << 7,
    AdChoices = 1 << 8,
    RatingBar = 1 << 9,
    RatingText = 1 << 10,
    Price = 1 << 11,
    Store = 1 << 12,
}

namespace Kavrin;

/// <summary>The coarse classes of screen density.</summary>
public enum ResolutionType
{
    ldpi = 0,
    mdpi = 1,
    hdpi = 2,
    xhdpi = 3,
}

/// <summary>The coarse classes of screen size.</summary>
public enum ScreenSize
{
    smartphoneSmall = 0,
    smartphone = 1,
    tablet = 2,
}

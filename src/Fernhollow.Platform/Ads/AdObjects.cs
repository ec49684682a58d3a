namespace Fernhollow.Platform;

/// <summary>The SDK's object for one ad unit: its load and what it reports.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<AdError>? FailedToLoad;

    event Action? Shown;

    event Action? Clicked;

    event Action? Closed;

    void Load();
}

/// <summary>An ad unit that is loaded first and shown when it is ready.</summary>
public interface IAd : IAdUnit
{
    /// <summary>Whether a show would put an ad on screen.</summary>
    bool IsReady { get; }

    void Show();
}

/// <summary>An interstitial. After a show or a failed load it loads its next ad by itself.</summary>
public interface IFullScreenAd : IAd;

/// <summary>A completed view reports both events, in this order.</summary>
public interface IRewardedAd : IFullScreenAd
{
    event Action? VideoCompleted;

    event Action? Rewarded;
}

/// <summary>An ad that lies over part of the game. Distances are in dp, from the screen's top left or inwards from the anchor.</summary>
public interface IOverlayAd : IAd
{
    void PlaceAt(AdAnchor anchor, int x = 0, int y = 0);

    void Hide();
}

public interface IBannerAd : IOverlayAd
{
    void Destroy();
}

public interface INativeAd : IAd
{
    NativeAdLayout Layout { get; set; }
}

public interface IMixViewAd : IOverlayAd, INativeAd
{
    int WidthDp { get; set; }

    int HeightDp { get; set; }
}

public interface IMixFullScreenAd : INativeAd;

/// <summary>A splash needs no load beforehand: a show loads it and puts it on screen as soon as it has one.</summary>
public interface ISplashAd : IAdUnit
{
    void Show(AdOrientation orientation);
}

public enum AdOrientation
{
    Portrait = 1,
    Landscape = 2,
}

/// <summary>Where an <see cref="IOverlayAd"/> sits; <see cref="Custom"/> puts its top left corner at a point.</summary>
public enum AdAnchor
{
    Custom = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"ErrorCode is [{Code}], Message is {Message}";
}

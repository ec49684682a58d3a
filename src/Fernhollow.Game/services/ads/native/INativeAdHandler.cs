namespace Kavrin;

/// <summary>
/// A native ad: its parts, which the game lays out itself, and the area whose taps count as the ad's. Each listener
/// receives the handler.
/// </summary>
public interface INativeAdHandler
{
    string adTitle { get; }
    string socialContext { get; }
    string callToAction { get; }
    Sprite? iconSprite { get; }
    Sprite? coverImage { get; }
    AdState adState { get; }

    void RegisterGameObjectForImpression(SceneObject root, Button[] buttons);

    void UnRegisterGameObjectForImpression();

    void LoadAd();

    void Bind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL);

    void UnBind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL);
}

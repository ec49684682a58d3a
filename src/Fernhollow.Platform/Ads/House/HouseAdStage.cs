namespace Fernhollow.Platform;

/// <summary>The canvas above the whole game that house ads are drawn on, and the clock that their loads run by.</summary>
internal sealed class HouseAdStage : Behaviour
{
    public static HouseAdStage Create()
    {
        var root = new SceneObject("HouseAds") { Layer = Layers.UI };
        root.KeepAcrossScenes();
        root.Add<CanvasScaler>();
        root.Add<Raycaster>();
        root.Add(new Canvas { Mode = CanvasMode.Overlay, SortingLayer = SortingLayer.UI, SortingOrder = int.MaxValue });
        return root.Add<HouseAdStage>();
    }

    public void After(float seconds, Action action)
    {
        if (Owner.IsActive)
            StartRoutine(RunAfter(seconds, action));
    }

    private static IEnumerator RunAfter(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}

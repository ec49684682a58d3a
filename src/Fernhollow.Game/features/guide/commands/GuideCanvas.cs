namespace Torvane.Game;

/// <summary>Where scene objects lie in the canvas units of the panels, at any window size.</summary>
public static class GuideCanvas
{
    /// <summary>The point of the panels' canvas, from its centre, over which a screen point lies.</summary>
    public static Vector3 FromScreen(Vector2 screenPoint)
    {
        var root = UIMgr.S.uiRoot;
        return root.rootCanvas.Owner.TryScreenToLocal(screenPoint, root.uiCamera, out var local)
            ? new Vector3(local, 0)
            : Vector3.Zero;
    }

    /// <summary>Where an object's position shows on the screen, through whichever camera draws it.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) => ScreenSpace.FromWorld(ScreenSpace.CameraOf(target), target.Position);
}

namespace Kavrin;

/// <summary>Takes pictures of a camera or of the screen and saves them as JPEG files. The caller starts the routines.</summary>
public static class CaptureHelper
{
    private static string? m_PersistentDataPath4Capture;

    static CaptureHelper() => Statics.OnReset(() => m_PersistentDataPath4Capture = null);

    /// <summary>The capture folder, which is created at the first use.</summary>
    public static string persistentDataPath4Capture => m_PersistentDataPath4Capture ??= FilePath.GetPersistentPath("Capture/");

    public static string GetTextureSavePath(Camera camera) => GetTextureSavePath($"{camera.Owner.Name}{Time.FrameCount}");

    /// <summary>The same prefix always gives the same path, so a later capture replaces the earlier one.</summary>
    public static string GetTextureSavePath(string prefixName) =>
        $"{persistentDataPath4Capture}{FileNameHash.Of(prefixName + Application.Identifier)}.jpg";

    /// <summary>Hands the listener what a camera sees, to keep, and the path of its file if one was written.</summary>
    public static IEnumerator Capture(Camera? camera, bool autoSave, Action<Texture, string?>? listener)
    {
        if (listener == null || !camera.IsAlive())
            yield break;
        yield return Wait.EndOfFrame;

        var texture = new Texture(Screen.Width, Screen.Height);
        Renderer.Render(camera, texture);
        var path = autoSave ? Save(texture, () => GetTextureSavePath(camera)) : null;
        if (path != null)
            Log.i("Success Save Capture to:" + path);
        listener(texture, path);
    }

    /// <summary>Saves a rectangle of the screen, in pixels from its bottom left, and tells whether and where it did.</summary>
    public static IEnumerator CaptureScreenTexture(
        string prefixName, int capX, int capY, int width, int height, Action<bool, string?>? callBack, bool sendEvent)
    {
        yield return Wait.EndOfFrame;

        using var screen = Renderer.Snapshot();
        using var texture = width > 0 && height > 0 ? screen.Crop(capX, capY, width, height) : null;
        if (sendEvent)
            EventSystem.S.Send(EngineEventID.OnShareCaptureEnd);

        if (texture == null)
            Log.e("There is nothing to capture in {0} x {1} pixels.", width, height);
        var path = texture == null ? null : Save(texture, () => GetTextureSavePath(prefixName));
        callBack?.Invoke(path != null, path);
    }

    /// <summary>Saves the part of the screen between two anchors of the UI.</summary>
    public static IEnumerator CaptureAsUITransform(
        string prefixName, SceneObject leftBottom, SceneObject topRight, Action<bool, string?>? callBack, bool sendEvent)
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        var corner = camera.WorldToScreen(leftBottom.Position);
        var size = camera.WorldToScreen(topRight.Position) - corner;
        if (sendEvent)
            EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);
        yield return CaptureScreenTexture(
            prefixName, (int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, callBack, sendEvent);
    }

    /// <summary>The path that was written, or null. Making the path can fail too, as it creates the folder.</summary>
    private static string? Save(Texture texture, Func<string> makePath)
    {
        try
        {
            var path = makePath();
            AtomicFile.WriteAllBytes(path, texture.EncodeJpeg());
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.e("Failed to save a capture: {0}", e.Message);
            return null;
        }
    }
}

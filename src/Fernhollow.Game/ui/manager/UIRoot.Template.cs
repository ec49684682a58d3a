namespace Kavrin;

public partial class UIRoot
{
    // Above the scenes' cameras, so that panels draw and take clicks first whatever their sorting orders.
    private const float CAMERA_DEPTH = 10;

    // Far from the board, so that a point seen through this camera never lies on a tile.
    private static readonly Vector3 s_CameraPosition = new(100, 0, -10);

    [Template("UI/UIRoot")]
    private static void Build(SceneObject root)
    {
        var ui = root.Add<UIRoot>();

        var eye = root.AddChild("UICamera");
        eye.Position = s_CameraPosition;
        ui.m_UICamera = eye.Add(new Camera { Depth = CAMERA_DEPTH, CullingMask = Layers.MaskOf(LayerDefine.LAYER_UI) });

        var canvas = root.AddChild("Canvas");
        ui.m_RootCanvas = canvas.Add(new Canvas { Mode = CanvasMode.Camera, Camera = ui.m_UICamera });
        canvas.Add<CanvasScaler>();
        ui.m_PanelRoot = canvas.AddChild("PanelRoot").Stretch();
        ui.m_HideRoot = canvas.AddChild("HideRoot").Stretch();
        ui.m_HideRoot.SetActive(false);
        root.SetLayerRecursively(LayerDefine.LAYER_UI);
    }
}

/*
 * Two toolbox pages show UI that depends on cameras or world positions. Previews puts a particle
 * fountain, a 3D model and a screen capture into wells of one card, letting the first two run
 * before the capture is added. WorldLabels builds a small world with its own camera and ties two
 * signs on the panel root to it, one to a moving object and one to a fixed point. The helpers
 * below make the props, signs, fountain and model.
 */
using static Fernhollow.Tools.Showcase;

namespace Fernhollow.Tools;

/// <summary>The toolbox's ties between the UI and what cameras see.</summary>
internal static class CameraPages
{
    [GalleryPage("ToolboxPreviews")]
    private static void Previews(HeadlessPlayer game)
    {
        var card = ToolboxCard("Previews");
        var window = card.Exhibit("Clipped particles", 310, 260).Node("Window", 420, 200);
        window.Add(new Image { Color = Theme.Ink });
        window.Add<EffectMask>();
        UIEffectHelper.AddUIEffect(window, Fountain(window.Position), offsetOrder: 1);

        ShowAcorn(card.Exhibit("Model", -190, 540, width: 290, x: -155).Node("Preview", 280, 420));
        // A second passes before the capture is set up, so the fountain, at 40 particles a second,
        // has already filled out.
        game.Wait(1);

        var capture = card.Exhibit("Capture", -190, 540, width: 290, x: 155).Node("Picture", 250, 445);
        // The RawImage starts disabled and is enabled only after one step, so the still empty
        // picture is not shown during the step in which the tester runs.
        capture.Add(new CaptureHelperTester { m_Image = capture.Add(new RawImage { Enabled = false }) });
        game.Step();
        capture.Require<RawImage>().Enabled = true;
    }

    [GalleryPage("ToolboxWorldLabels")]
    private static void WorldLabels(HeadlessPlayer game)
    {
        // The camera stands at z -10, the backdrop at 0 and the props at -1, so the props are
        // nearer to the camera than the backdrop.
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) }.Add<Camera>();
        camera.OrthographicSize = 5;
        Prop("backdrops/lobby", Vector3.Zero);
        var (owl, chest) = (Prop("owl_wave", new Vector3(-3, 3, -1)), Prop("chest", new Vector3(1.5f, -2.5f, -1)));
        owl.LocalScale = new Vector3(0.6f);

        var panel = UIMgr.S.uiRoot.panelRoot;
        var (moving, standing) = (Sign(panel, "Follows me"), Sign(panel, "Stays here"));
        panel.Add(new WorldUIBindTransform { targetUI = moving, followTransform = owl, uiOffset = new Vector3(0, 220, 0) });
        // This binding holds a position, not the chest itself, so moving the chest later would
        // leave the sign where it is.
        panel.Add(new WorldUIBindPos { targetUI = standing, followPosition = chest.Position, worldOffset = Vector3.UnitY });
        game.Step();
        // The owl moves only after the bindings have had a step, so "Follows me" has to track a
        // change rather than just start in the right place.
        owl.Position = new Vector3(-1, -0.5f, -1);
    }

    private static SceneObject Prop(string sprite, Vector3 position) =>
        new SceneObject(sprite) { Position = position }.Add(new SpriteRenderer { Sprite = Theme.Sprite(sprite) }).Owner;

    private static SceneObject Sign(SceneObject panel, string words)
    {
        var bubble = panel.Bubble(words, 260, 96);
        bubble.Label("Words", words, Theme.Heading, width: 230);
        return bubble;
    }

    private static SceneObject Fountain(Vector3 position)
    {
        // The scale turns pixels into world units, which lets the emitter's speeds and sizes below
        // be written in pixels.
        var fountain = new SceneObject("Fountain") { Position = position, LocalScale = new Vector3(1 / Sprite.PixelsPerUnit) };
        fountain.Add(new ParticleEmitter
        {
            Sprites = [Theme.Sprite("star"), Theme.Sprite("coin")],
            PlayOnEnable = true,
            Loops = true,
            Rate = 40,
            Lifetime = 2,
            Speed = (120, 300),
            Size = (40, 70),
        });
        return fountain;
    }

    /// <summary>
    /// The frame needs its final size before this call, since the render texture is measured from
    /// it: a frame of 280 by 420 gives a texture of 560 by 840.
    /// </summary>
    private static void ShowAcorn(SceneObject frame)
    {
        var eye = frame.AddChild("Camera");
        // The model hangs under its camera, 7 units along the z axis, so the view of it stays the
        // same wherever the frame is placed.
        var model = eye.AddChild("Acorn");
        (model.LocalPosition, model.LocalEulerAngles) = (new Vector3(0, 0, 7), new Vector3(-20, 0, -18));
        model.Add(new MeshFilter { Mesh = AcornModel.Build() });
        model.Add<MeshRenderer>();

        // Twice the frame's size, which smooths the model's edges.
        frame.Add(new ModelShow3D
        {
            m_Image = frame.Add<RawImage>(),
            m_Camera = eye.Add(new Camera { FieldOfView = 30, CullingMask = Layers.MaskOf(ModelShow3DMgr.PREVIEW_LAYER) }),
            m_Config = new RenderTextureConfig { m_Size = (2 * (int)frame.Size.X, 2 * (int)frame.Size.Y) },
        });
    }
}

namespace Torvane.Game;

public static partial class Widgets
{
    const int HiddenPanelLayer = 10;

    extension(Scene scene)
    {
        /// <summary>
        /// Adds what every puzzle scene carries: the game manager, the music and the sound manager. Call it first.
        /// </summary>
        public void AddPuzzleServices()
        {
            PuzzleGameManager.AddTo(scene);
            BackgroundMusic.AddTo(scene);
            SoundManager.AddTo(scene);
        }

        /// <summary>The scene's camera. It leaves the panels' layers to their own camera.</summary>
        public Camera MainCamera()
        {
            var holder = scene.Add("Main Camera");
            holder.Tag = Camera.MainTag;
            holder.Position = new Vector3(0, 0, -10);
            int panelLayers = Layers.MaskOf(Layers.UI) | Layers.MaskOf(HiddenPanelLayer);
            return holder.Add(new Camera { Depth = -1, ClearColor = Theme.Sky, CullingMask = ~panelLayers });
        }

        /// <summary>A canvas that fills the camera's view, above the scene's sprites and below its popups.</summary>
        public Canvas SceneCanvas(Camera camera, string name = "Canvas", SortingLayer layer = SortingLayer.UI)
        {
            var holder = scene.Add(name);
            holder.SizeDelta = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
            holder.Add<CanvasScaler>();
            holder.Add<Raycaster>();
            return holder.Add(
                new Canvas { Camera = camera, Mode = CanvasMode.Camera, SortingLayer = layer, SortingOrder = SortOrder.Scene });
        }

        /// <summary>The object "BackgroundCanvas" behind everything, showing the glade "title", "lobby" or "level".</summary>
        public SceneObject Backdrop(Camera camera, string glade)
        {
            var canvas = scene.SceneCanvas(camera, "BackgroundCanvas", SortingLayer.Background).Owner;
            canvas.Glade(glade);
            return canvas;
        }
    }

    extension(SceneObject root)
    {
        /// <summary>Fills the object with the glade "title", "lobby" or "level".</summary>
        public Image Glade(string glade) =>
            root.Node("Glade").Stretch().Add(new Image { Sprite = Art.Get($"backdrops/{glade}"), RaycastTarget = false });

        /// <summary>
        /// Makes a template's root a popup over a dim. Its child "Background", usually the card, springs in and out.
        /// </summary>
        public T AddPopup<T>() where T : Popup, new()
        {
            root.Stretch().SortAt(SortOrder.Popup).Add<CanvasGroup>();
            root.Add<Animator>().WithDefault(Motions.Open("Open")).With(Motions.Close("Close"));
            root.Dim();
            var popup = root.Add<T>();
            (popup as ADPopup)?.m_ADView = AdMixViewView.AddTo(root);
            return popup;
        }
    }
}

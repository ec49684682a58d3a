namespace Torvane.Game;

public static partial class Widgets
{
    extension(SceneObject root)
    {
        /// <summary>Makes a template's root a panel that fills the screen and takes the pointer.</summary>
        public T AddPanel<T>(PanelHideMask hideMask = PanelHideMask.None) where T : AbstractPanel, new()
        {
            root.Stretch().Add<Canvas>();
            root.Add<Raycaster>();
            return root.Add(new T { hideMask = hideMask });
        }
    }
}

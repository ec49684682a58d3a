namespace Torvane.Game;

public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>A picture of a coloured block with its shape on it.</summary>
        public SceneObject BlockPicture(string name, BlockType block, float x, float y, float size)
        {
            var body = parent.Picture(name, $"GameBlockSpritesData/{block}", x, y, size);
            string shape = $"{SpriteHandler.BLOCK_ICON_ATLAS}/{SpriteHandler.BlockIconName(block, BoosterType.None)}";
            body.Owner.Picture("Shape", shape).Owner.SizeDelta *= body.Owner.Size.X / body.Sprite!.Size.X;
            return body.Owner;
        }
    }

    extension(SceneObject root)
    {
        /// <summary>
        /// Makes a template's root a panel that fills the screen. Add a <c>Dim</c> or a <c>Blocker</c> to make it modal.
        /// Every opening counts as a page view; a panel that is no screen of its own, such as a mask, a toast or a
        /// transition, passes <see cref="PanelEventLogType.None"/>.
        /// </summary>
        public T AddPanel<T>(PanelHideMask hideMask = PanelHideMask.None, PanelEventLogType logType = PanelEventLogType.Single)
            where T : AbstractPanel, new()
        {
            root.Stretch().Add<Canvas>();
            root.Add<Raycaster>();
            return root.Add(new T { hideMask = hideMask, m_PanelEventLogType = logType });
        }

        /// <summary>
        /// A panel with the animated element of its own name, without which it could never hide. Its child
        /// <paramref name="card"/> springs in and out.
        /// </summary>
        public T AddAnimPanel<T>(string card = "Background") where T : AbstractAnimPanel, new()
        {
            root.Add<CanvasGroup>();
            root.Add(new AnimatedElement
            {
                ElementName = root.Name.Replace(Template.InstanceSuffix, ""),
                InClip = Motions.Open("In", card),
                OutClip = Motions.Close("Out", card),
            });
            return root.AddPanel<T>();
        }

        /// <summary>A panel with its opening state and the closing state that ends by closing it.</summary>
        public T AddAnimPopPanel<T>(string card = "Background") where T : AbstractAnimPopPanel, new()
        {
            root.Add<CanvasGroup>();
            root.Add(new Animator { IsUnscaled = true }).With(
                Motions.Open(AbstractAnimPopPanel.OPEN_STATE, card),
                Motions.Close(AbstractAnimPopPanel.CLOSE_STATE, card).OnEnd<AbstractAnimPopPanel>(panel => panel.OnCloseSelf()));
            return root.AddPanel<T>();
        }
    }
}

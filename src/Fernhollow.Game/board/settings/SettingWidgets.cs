namespace Marrowby.Game.Common;

/// <summary>The pieces that the settings screens share.</summary>
public static class SettingWidgets
{
    /// <summary>Makes two swap buttons show whether sound and music are on.</summary>
    public static void ShowSwitches(AnimatedButton soundButton, AnimatedButton musicButton)
    {
        SwapperOf(soundButton).SetEnabled(SoundManager.IsSoundEnabled);
        SwapperOf(musicButton).SetEnabled(SoundManager.IsMusicEnabled);

        static SpriteSwapper SwapperOf(AnimatedButton button) => button.Owner.Children[1].Require<SpriteSwapper>();
    }

    extension(SceneObject parent)
    {
        /// <summary>A row with an icon and a "Label" on the left, and room for a control on the right.</summary>
        public SceneObject SettingRow(string name, string icon, string text, float y)
        {
            var row = parent.Row(name, width: 520, height: 100, y: y);
            row.RoundFace("Icon", icon, Theme.Neutral, x: -208, y: 2, size: 66);
            row.Label("Label", text, Theme.Heading.Sized(32).Left, x: -28, y: 3, width: 264);
            return row;
        }

        /// <summary>
        /// A round button whose icon changes between <paramref name="icon"/> and its "_off" form at each press.
        /// </summary>
        public AnimatedButton SwapButton(string name, string icon, float x, float y, Action onClick, float size = 96)
        {
            var face = parent.RoundFace(name, icon, Theme.Neutral, x, y, size);
            var swapper = face.Children[1].Add<SpriteSwapper>();
            swapper.enabledSprite = Theme.Sprite(icon);
            swapper.disabledSprite = Theme.Sprite($"{icon}_off");

            var button = face.AsAnimatedButton(onClick);
            button.onClick.Add(swapper.SwapSprite);
            return button;
        }
    }
}

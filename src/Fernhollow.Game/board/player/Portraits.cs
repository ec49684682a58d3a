namespace Marrowby.Game.Common;

/// <summary>The pictures that a player can choose to be.</summary>
public static class Portraits
{
    public const int Count = 5;

    /// <summary>The index of the chosen avatar.</summary>
    public static int Selected => Preferences.GetInt(GameDefine.SAVEKEY_AVATAR_INDEX);

    public static Sprite? Current => SpriteHandler.S.GetSprite("HeadSpriteAtlas", $"Head_{Selected + 1}");

    /// <summary>Adds a portrait in a wooden frame and returns the picture, whose parent is the frame.</summary>
    public static Image Portrait(this SceneObject parent, string name, float size, float x = 0, float y = 0, int avatar = 0) =>
        parent.Plaque(name, size, size + 8, x, y)
            .Picture("Portrait", $"HeadSpriteAtlas/Head_{avatar + 1}", y: 7, size: size - 20);
}

namespace Fernhollow.Tools;

/// <summary>
/// Makes a <c>static void Stage(HeadlessPlayer game)</c> a page of the gallery. It gets a fresh game, puts believable data on
/// the screen, and is then photographed as NAME.png. Name it after the template that it shows.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryPageAttribute(string name, GalleryStart start = GalleryStart.Bare) : Attribute
{
    public string Name => name;

    public GalleryStart Start => start;

    /// <summary>Boots the game with every lobby group showing.</summary>
    public bool AllFeatures { get; set; }

    /// <summary>Seconds between the staging and the picture, in which entrances finish.</summary>
    public double Wait { get; set; } = 1.2;
}

/// <summary>How far the game has got when a page is handed it.</summary>
internal enum GalleryStart
{
    /// <summary>An empty engine that knows the game's scenes and templates. The page may save data and boot it.</summary>
    Bare,

    /// <summary>The game's first frame.</summary>
    Splash,

    /// <summary>The lobby, reached through the whole start-up.</summary>
    Lobby,
}

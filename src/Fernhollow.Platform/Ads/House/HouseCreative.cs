namespace Fernhollow.Platform;

/// <summary>What a house ad shows: a made-up business of the glade.</summary>
internal sealed record HouseCreative(string Title, string Slogan, string Sprite)
{
    public static readonly HouseCreative[] All =
    [
        new("Acorn Post", "Letters by squirrel. Mostly on time.", "icons/postcard"),
        new("Night School", "Learn anything at all, after dark.", "icons/owl_think"),
        new("Mossy Trunk Storage", "Your acorns, kept dry till spring.", "icons/chest"),
        new("Bluebell Alarms", "Wake up gently, or not at all.", "icons/clock"),
    ];
}

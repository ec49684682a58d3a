namespace Marrowby.Game.Common;

/// <summary>The keys under which the puzzle keeps the player's state in the saved preferences.</summary>
public static class GameDefine
{
    public const string SAVEKEY_LIVES = "num_lives";
    public const string SAVEKEY_NEXT_LIFE_TIME = "next_life_time";
    public const string SAVEKEY_SOUND = "sound_enabled";
    public const string SAVEKEY_MUSIC = "music_enabled";
    public const string SAVEKEY_NOTIFICATIONS = "notifications_enabled";
    public const string SAVEKEY_NAME = "username";
    public const string SAVEKEY_AVATAR_INDEX = "avatar_selected";
}

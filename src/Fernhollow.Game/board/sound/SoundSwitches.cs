namespace Marrowby.Core;

/// <summary>
/// What the player's sound and music controls call. The audio manager and the puzzle each keep a pair of switches, and
/// each silences only its own part, so a control has to set both.
/// </summary>
public static class SoundSwitches
{
    public static void SetSound(bool on)
    {
        SoundManager.instance.OrNull()?.SetSoundEnabled(on);
        AudioMgr.S.isSoundEnable = on;
    }

    public static void SetMusic(bool on)
    {
        SoundManager.instance.OrNull()?.SetMusicEnabled(on);
        AudioMgr.S.isMusicEnable = on;
    }

    public static void ToggleSound() => SetSound(!SoundManager.IsSoundEnabled);

    public static void ToggleMusic() => SetMusic(!SoundManager.IsMusicEnabled);
}

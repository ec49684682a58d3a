namespace Kavrin;

/// <summary>A button that plays a sound when it is clicked, even while it is not interactable.</summary>
public class SoundButton : Button
{
    public string? m_ClickSound;

    /// <summary>Falls back on <see cref="defaultClickSound"/> when it has no sound of its own.</summary>
    public bool m_UseDefaultSound = true;

    static SoundButton() => Statics.OnReset(() => (enableSoundButton, defaultClickSound) = (true, null));

    /// <summary>The switch for all sound buttons.</summary>
    public static bool enableSoundButton { get; set; } = true;

    public static string? defaultClickSound { get; set; }

    public bool isSoundEnable { get; set; } = true;

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        var sound = string.IsNullOrEmpty(m_ClickSound) && m_UseDefaultSound ? defaultClickSound : m_ClickSound;
        if (isSoundEnable && enableSoundButton && !string.IsNullOrEmpty(sound))
        {
            AudioMgr.S.PlaySound(sound);
        }
    }
}

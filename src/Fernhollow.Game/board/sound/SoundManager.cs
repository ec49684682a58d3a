namespace Marrowby.Core;

/// <summary>Plays the puzzle's sound effects and keeps its sound and music switches.</summary>
public sealed class SoundManager : Behaviour
{
    /// <summary>Set before anything else in a puzzle scene wakes.</summary>
    public static SoundManager instance = null!;

    public List<AudioClip> sounds = [];

    readonly Dictionary<string, AudioClip> nameToSound = [];
    ObjectPool soundPool = null!;
    BackgroundMusic? bgMusic;

    static SoundManager() => Statics.OnReset(() => instance = null!);

    public static bool IsSoundEnabled => Preferences.GetInt(GameDefine.SAVEKEY_SOUND) == 1;

    public static bool IsMusicEnabled => Preferences.GetInt(GameDefine.SAVEKEY_MUSIC) == 1;

    /// <summary>
    /// Every puzzle scene carries a manager, so that any of them can be the first; later copies remove themselves.
    /// </summary>
    public static void AddTo(Scene scene)
    {
        var holder = scene.Add("SoundManager");
        holder.Add<SoundManager>();
        var effect = holder.AddChild("SoundFx").Hidden();
        effect.Add<AudioSource>();
        effect.Add<SoundFx>();
        holder.Add<ObjectPool>().prefab = effect;
    }

    /// <summary>Plays a named effect once through the audio manager, whose own switch decides whether it is heard.</summary>
    public void PlaySound(string soundName, bool loop = false)
    {
        AudioMgr.S.PlaySound(soundName);
    }

    public void PlaySound(AudioClip? clip, bool loop = false)
    {
        if (IsSoundEnabled && clip is not null)
            soundPool.GetObject().Require<SoundFx>().Play(clip, loop);
    }

    public void AddSounds(List<AudioClip> clips) => clips.ForEach(clip => nameToSound.Add(clip.Name, clip));

    public void RemoveSounds(List<AudioClip> clips) => clips.ForEach(clip => nameToSound.Remove(clip.Name));

    public void SetSoundEnabled(bool enabled) => Preferences.SetInt(GameDefine.SAVEKEY_SOUND, enabled ? 1 : 0);

    public void SetMusicEnabled(bool enabled)
    {
        Preferences.SetInt(GameDefine.SAVEKEY_MUSIC, enabled ? 1 : 0);
        if (bgMusic.IsAlive())
            bgMusic.Mute(!enabled);
    }

    public void ToggleSound() => SetSoundEnabled(!IsSoundEnabled);

    public void ToggleMusic() => SetMusicEnabled(!IsMusicEnabled);

    protected override void Awake()
    {
        if (!this.ClaimTheOnlyPlace(ref instance))
            return;
        soundPool = Owner.Require<ObjectPool>();
    }

    protected override void Start()
    {
        AddSounds(sounds);
        bgMusic = Scenes.Find(BackgroundMusic.ObjectName)?.Get<BackgroundMusic>();
    }
}

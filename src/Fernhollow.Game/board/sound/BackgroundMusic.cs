namespace Marrowby.Core;

/// <summary>
/// The music loop. It plays from the first puzzle scene on, and is muted rather than stopped when switched off.
/// </summary>
public sealed class BackgroundMusic : Behaviour
{
    public const string ObjectName = "BackgroundMusic";

    const string ClipFile = "audio/BackgroundMusic.ogg";
    const float Volume = 0.6f;

    public static BackgroundMusic instance = null!;

    AudioSource audioSource = null!;

    static BackgroundMusic() => Statics.OnReset(() => instance = null!);

    public static void AddTo(Scene scene)
    {
        var holder = scene.Add(ObjectName);
        holder.Add<BackgroundMusic>();
        holder.Add(new AudioSource { Loop = true, Volume = Volume });
    }

    public void Mute(bool muted) => audioSource.Mute = muted;

    protected override void Awake()
    {
        if (!this.ClaimTheOnlyPlace(ref instance))
            return;
        audioSource = Owner.Require<AudioSource>();
    }

    protected override void Start()
    {
        Mute(!SoundManager.IsMusicEnabled);
        audioSource.Clip = AudioClip.Load(Content.PathOf(ClipFile));
        audioSource.Play();
    }
}

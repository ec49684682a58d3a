namespace Kavrin;

/// <summary>Plays music and sounds by asset name. Each play returns an id by which it can be steered, or -1.</summary>
[TMonoSingletonAttribute("[Tools]/AudioMgr")]
public partial class AudioMgr : TMonoSingleton<AudioMgr>
{
    public const string SOUND_STATE_RECORD_KEY = "sound_state_key_1087";
    public const string MUSIC_STATE_RECORD_KEY = "music_state_key_1088";

    private const int NONE = -1;

    private readonly Dictionary<string, AudioUnit> m_SingletonSoundMap = [];
    private readonly Dictionary<int, AudioUnit> m_AudioUnitMap = [];
    private int m_NextID;
    private int m_MaxCacheSoundCount = 5;
    private AudioUnit m_MainUnit = null!;
    private bool m_IsSoundEnable = true;
    private bool m_IsMusicEnable = true;

    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set => Switch(ref m_IsSoundEnable, value, SOUND_STATE_RECORD_KEY);
    }

    public bool isMusicEnable
    {
        get => m_IsMusicEnable;
        set => Switch(ref m_IsMusicEnable, value, MUSIC_STATE_RECORD_KEY);
    }

    /// <summary>
    /// The most units ever made, the music's included, and so the most sounds at once; -1 when not set. Once set, a negative
    /// cap lets only the idle units play.
    /// </summary>
    public int maxPlaySoundCount
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                m_MaxCacheSoundCount = Math.Max(m_MaxCacheSoundCount, value);
                units.maxCreateCount = value;
            }
        }
    } = NONE;

    private static ObjectPool<AudioUnit> units => ObjectPool<AudioUnit>.S;

    public override void OnSingletonInit()
    {
        m_IsSoundEnable = Preferences.GetInt(SOUND_STATE_RECORD_KEY, 1) > 0;
        m_IsMusicEnable = Preferences.GetInt(MUSIC_STATE_RECORD_KEY, 1) > 0;
        units.Init(m_MaxCacheSoundCount, 1);
        m_MainUnit = units.Allocate();
    }

    /// <summary>Plays a sound on a unit of its own; <paramref name="callBack"/> gets the id each time the sound ends.</summary>
    public int PlaySound(string? name, bool loop = false, Action<int>? callBack = null) =>
        string.IsNullOrEmpty(name) ? NONE : units.Allocate()?.SetAudio(this, name, loop, callBack) ?? NONE;

    /// <summary>Plays music in place of the music before; asking for the piece that is playing lets it run on.</summary>
    public int PlayBg(string? name, bool loop = true, Action<int>? callBack = null) =>
        string.IsNullOrEmpty(name) ? m_MainUnit.id : m_MainUnit.SetAudio(this, name, loop, callBack);

    /// <summary>Plays a sound on one unit per name, over itself when it is still playing.</summary>
    public int PlaySoundShoot(string name)
    {
        if (!m_SingletonSoundMap.TryGetValue(name, out var unit))
        {
            return PlayRemembered(name);
        }

        unit.PlayOverItself();
        return unit.id;
    }

    /// <summary>Plays a sound unless it is playing; with <paramref name="replace"/> it starts again instead.</summary>
    public int PlaySoundSingleton(string name, bool replace)
    {
        if (m_SingletonSoundMap.TryGetValue(name, out var unit))
        {
            if (!replace)
            {
                return NONE;
            }

            unit.Release();
        }

        return PlayRemembered(name);
    }

    public int GetBGID() => m_MainUnit.id;

    public bool Stop(int id) => WithUnit(id, unit => unit.Release());

    public bool Pause(int id) => WithUnit(id, unit => unit.Pause());

    public bool Resume(int id) => WithUnit(id, unit => unit.Resume());

    public bool SetVolume(int id, float volume) => WithUnit(id, unit => unit.source.Volume = volume);

    public bool SetPitch(int id, float pitch) => WithUnit(id, unit => unit.source.Pitch = pitch);

    public bool SetOnFinishListener(int id, Action<int>? listener) => WithUnit(id, unit => unit.onFinish = listener);

    private int PlayRemembered(string name)
    {
        int id = PlaySound(name);
        WithUnit(id, unit => m_SingletonSoundMap[name] = unit);
        return id;
    }

    private bool WithUnit(int id, Action<AudioUnit> act)
    {
        if (!m_AudioUnitMap.TryGetValue(id, out var unit))
        {
            return false;
        }

        act(unit);
        return true;
    }

    private void Switch(ref bool isOn, bool value, string key)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        Preferences.SetInt(key, value ? 1 : 0);
        foreach (var unit in m_AudioUnitMap.Values)
        {
            unit.source.Enabled = IsAudible(unit);
        }
    }

    private bool IsAudible(AudioUnit unit) => unit == m_MainUnit ? m_IsMusicEnable : m_IsSoundEnable;

    private int Register(AudioUnit unit)
    {
        m_AudioUnitMap.Add(++m_NextID, unit);
        return m_NextID;
    }

    private void Unregister(AudioUnit unit)
    {
        bool wasRegistered = m_AudioUnitMap.Remove(unit.id);
        if (m_SingletonSoundMap.GetValueOrDefault(unit.name) != unit)
        {
            return;
        }

        // A remembered unit stays registered until it stops, so this would mean that the two maps have come apart.
        if (!wasRegistered)
        {
            Log.e("WTF! Not Impossible.");
        }

        m_SingletonSoundMap.Remove(unit.name);
    }
}

namespace Kavrin;

/// <summary>A list of clips, found by place, by name or by chance.</summary>
public class AudioClipData
{
    private readonly List<AudioClip> m_AudioClips = [];
    private readonly Dictionary<string, AudioClip> m_AudioMap = [];

    public IReadOnlyList<AudioClip> audioClipList => m_AudioClips;

    public bool isEmpty => m_AudioClips.Count == 0;

    public AudioClip? GetRandomClip() => GetAudioClip(RandomHelper.Range(0, m_AudioClips.Count));

    public AudioClip? GetAudioClip(int index) => m_AudioClips.ElementAtOrDefault(index);

    public AudioClip? Find(string? name) => name == null ? null : m_AudioMap.GetValueOrDefault(name);

    /// <summary>Adds a clip unless one of its name is there.</summary>
    public void AddAudioClip(AudioClip? clip)
    {
        if (clip != null && m_AudioMap.TryAdd(clip.Name, clip))
        {
            m_AudioClips.Add(clip);
        }
    }

    public void ClearAllData()
    {
        m_AudioMap.Clear();
        m_AudioClips.Clear();
    }

    /// <summary>Maps each name anew from the list; of two clips with one name, the earlier is found.</summary>
    public void BuildMap()
    {
        m_AudioMap.Clear();
        for (int i = m_AudioClips.Count - 1; i >= 0; i--)
        {
            m_AudioMap[m_AudioClips[i].Name] = m_AudioClips[i];
        }
    }

    /// <summary>Sorts by the number after the last "_" of each name; clips without one come first, in their order.</summary>
    public void SortAsFileName()
    {
        AudioClip[] sorted = [.. m_AudioClips.OrderBy(clip => clip.Name.Split('_') is [_, .., var tail] ? Number(tail) : null)];
        m_AudioClips.Clear();
        m_AudioClips.AddRange(sorted);

        static int? Number(string text) => int.TryParse(text, out int number) ? number : null;
    }
}

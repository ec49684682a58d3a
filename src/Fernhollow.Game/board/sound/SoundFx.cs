namespace Marrowby.Core;

/// <summary>A pooled player of one clip, which goes back to its pool when the clip has run once.</summary>
public sealed class SoundFx : Behaviour
{
    const float Tail = 0.1f;

    AudioSource audioSource = null!;

    public void Play(AudioClip? clip, bool loop = false)
    {
        if (clip is null)
            return;

        audioSource.Clip = clip;
        audioSource.Loop = loop;
        audioSource.Play();
        StartRoutine(DisableAfter(clip.Length + Tail));
    }

    public void DisableSoundFx() => Owner.Require<PooledObject>().pool.ReturnObject(Owner);

    protected override void Awake() => audioSource = Owner.Require<AudioSource>();

    IEnumerator DisableAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DisableSoundFx();
    }
}

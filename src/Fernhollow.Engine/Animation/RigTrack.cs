/*
 * Runs one ClipPlayer on the root object from a current entry and a queue. The rig calls Advance
 * on each update, and there time ages the entry, hands over to the next one or, while Current is
 * null, carries on the fade that FadeOut set up.
 */
namespace Fernhollow.Engine;

/// <summary>One layer of a rig: the entry that plays and those queued behind it.</summary>
internal sealed class RigTrack(SceneObject root)
{
    private readonly ClipPlayer _player = new();
    private readonly Queue<RigEntry> _queue = new();
    private float _age;
    private float _fadeDuration;

    public RigEntry? Current { get; private set; }

    public void Play(RigEntry entry)
    {
        _queue.Clear();
        Start(entry);
    }

    public void Queue(RigEntry entry)
    {
        if (Current is null)
            Start(entry);
        else
            _queue.Enqueue(entry);
    }

    public void FadeOut(float seconds)
    {
        _queue.Clear();
        (Current, _fadeDuration) = (null, seconds);
        if (seconds <= 0)
            _player.Stop();
    }

    /// <summary>Plays on, and returns the entry that thereby ended a pass, if any.</summary>
    public RigEntry? Advance(float seconds)
    {
        if (Current is not { } entry)
        {
            Fade(seconds);
            return null;
        }

        _age += seconds;
        var endedPass = _player.Advance(seconds);
        // A delay counts from the start of the current entry, across its loops: with 2, the next
        // starts once _age reaches 2. Without one, the end of a pass is enough, even of a looping
        // entry.
        if (_queue.TryPeek(out var next) && (next.Delay > 0 ? _age >= next.Delay : endedPass || !_player.IsPlaying))
            Start(_queue.Dequeue());
        return endedPass ? entry : null;
    }

    private void Start(RigEntry entry)
    {
        (Current, _age) = (entry, 0);
        _player.Play(root, entry.Clip, entry.Loops);
    }

    private void Fade(float seconds)
    {
        if (_player.Clip is null)
            return;

        _player.Weight -= seconds / _fadeDuration;
        if (_player.Weight > 0)
            _player.Pose();
        else
            _player.Stop();
    }
}

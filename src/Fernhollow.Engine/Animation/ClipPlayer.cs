using System.Runtime.InteropServices;

namespace Fernhollow.Engine;

/// <summary>Plays one clip at a time on a subtree, and remembers the resting pose so as to put it back.</summary>
internal sealed class ClipPlayer
{
    private const float Tolerance = 1e-5f;

    private readonly List<Binding> _bindings = [];
    private SceneObject _root = null!;
    private bool _loops;

    // Counts starts and stops, by which a step notices that one of its own events has moved on to something else.
    private int _run;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }

    /// <summary>True while there is a clip that has not come to its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How much of the clip shows over the resting pose, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    public void Play(SceneObject root, AnimationClip clip, bool loops, float time = 0)
    {
        Stop();
        (_root, Clip, _loops, Time, Weight, IsPlaying) = (root, clip, loops, time, 1, true);
        foreach (var curve in clip.Curves)
        {
            var target = curve.Path.Length == 0 ? root : root.Find(curve.Path);
            if (target is null)
                EngineLog.Warning($"Clip '{clip.Name}' finds no '{curve.Path}' below '{root.Name}'.");
            else
                _bindings.Add(new Binding(curve, target, curve.Channel.Get(target)));
        }

        Pose();
    }

    /// <summary>Drops the clip and puts the resting pose back, except where something else has written since.</summary>
    public void Stop()
    {
        foreach (var binding in _bindings)
        {
            if (binding.Target.IsAlive() && binding.Curve.Channel.Get(binding.Target) == binding.Shown)
                binding.Curve.Channel.Set(binding.Target, binding.Rest);
        }

        _bindings.Clear();
        (Clip, IsPlaying) = (null, false);
        _run++;
    }

    /// <summary>Plays on; true if that ended a pass and no event has started something else.</summary>
    public bool Advance(float seconds)
    {
        if (!IsPlaying || Clip is not { } clip || seconds <= 0)
            return false;

        var (run, from, to) = (_run, Time, Time + seconds);
        var endsPass = to >= clip.Length - Tolerance;
        IsPlaying = _loops || !endsPass;
        Time = !endsPass ? to : _loops && clip.Length > 0 ? MathF.Max(to - clip.Length, 0) % clip.Length : clip.Length;
        Pose();

        RaiseEvents(clip, from, endsPass ? float.MaxValue : to, run);
        if (endsPass && run == _run)
            clip.EndEvent?.Invoke(_root);
        if (endsPass && _loops)
            RaiseEvents(clip, 0, Time, run);
        return endsPass && run == _run;
    }

    /// <summary>Writes the pose of the current moment.</summary>
    public void Pose()
    {
        foreach (ref var binding in CollectionsMarshal.AsSpan(_bindings))
        {
            if (!binding.Target.IsAlive())
                continue;
            var value = binding.Curve.Evaluate(Time, binding.Rest);
            binding.Curve.Channel.Set(binding.Target, Weight < 1 ? Vector4.Lerp(binding.Rest, value, Weight) : value);
            binding.Shown = binding.Curve.Channel.Get(binding.Target);
        }
    }

    private void RaiseEvents(AnimationClip clip, float from, float before, int run)
    {
        foreach (var (time, call) in clip.Events)
        {
            if (run == _run && time >= from && time < before)
                call(_root);
        }
    }

    private record struct Binding(KeyedCurve Curve, SceneObject Target, Vector4 Rest)
    {
        public Vector4 Shown { get; set; }
    }
}

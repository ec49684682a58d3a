namespace Marrowby.Core;

/// <summary>Returns an effect to its pool once it has had its time.</summary>
public sealed class AutoKillPooled : Behaviour
{
    /// <summary>Seconds of game time.</summary>
    public float time = 2;

    float accTime;

    protected override void OnEnable() => accTime = 0;

    protected override void Update()
    {
        accTime += Time.Delta;
        if (accTime >= time)
            Owner.ReturnToPool();
    }
}

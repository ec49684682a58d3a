namespace Fernhollow.Engine;

/// <summary>How a push on a <see cref="Body"/> is meant.</summary>
public enum ForceMode
{
    /// <summary>A force that lasts for this frame.</summary>
    Force,

    /// <summary>A sudden change of momentum.</summary>
    Impulse,
}

/// <summary>A mass that drifts and spins freely. It neither falls nor collides.</summary>
public sealed class Body : Behaviour
{
    /// <summary>A kinematic body ignores forces and is moved only by code.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The rate at which it loses spin, per second.</summary>
    public float AngularDrag { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 Spin { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += force / Mass * (mode == ForceMode.Force ? Time.Delta : 1);
    }

    protected override void Update()
    {
        if (IsKinematic)
            return;
        Velocity *= MathF.Exp(-Drag * Time.Delta);
        Spin *= MathF.Exp(-AngularDrag * Time.Delta);
        Owner.Position += Velocity * Time.Delta;
        Owner.LocalEulerAngles += Spin * Time.Delta;
    }
}

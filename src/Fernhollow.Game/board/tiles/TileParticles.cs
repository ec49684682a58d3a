namespace Marrowby.Game.Common;

/// <summary>Marks the burst of a cleared tile.</summary>
public sealed class TileParticles : Component
{
    public ParticleEmitter fragmentParticles = null!;
}

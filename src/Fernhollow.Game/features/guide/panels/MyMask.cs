/*
 * Gives the particle materials under this mask the edges of its rectangle, once, when it starts.
 * The mask's position is converted to a point local to the canvas, and the rectangle is laid
 * around that point; without a canvas or a converted point no material is touched.
 */
namespace Torvane.Game;

/// <summary>A mask that hands its rectangle to the particle effects inside it, so that they clip themselves to it.</summary>
public sealed class MyMask : Mask
{
    private const float WIDEST_ASPECT = 0.84656084f;
    private const float UNITS_PER_VALUE = 100;

    protected override void Start()
    {
        base.Start();
        // Stays 1 from the threshold aspect upwards and grows below it: at 0.5 it is about 1.69,
        // so an edge at -300 is written as -1.77 instead of -3.
        float k = Screen.Aspect < WIDEST_ASPECT ? WIDEST_ASPECT / Screen.Aspect : 1;
        if (Scenes.Find("Canvas") is not { } canvas)
            return;

        var screenPoint = new Vector2(Owner.Position.X, Owner.Position.Y);
        if (!canvas.TryScreenToLocal(screenPoint, canvas.Get<Camera>(), out var local))
            return;

        var rect = Owner.Rect;
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
        {
            if (emitter.Material is not { } material)
                continue;
            material.SetFloat("_MinX", (rect.X + local.X) / UNITS_PER_VALUE / k);
            material.SetFloat("_MinY", (rect.Y + local.Y) / UNITS_PER_VALUE / k);
            material.SetFloat("_MaxX", (rect.X + local.X + rect.Width) / UNITS_PER_VALUE / k);
            material.SetFloat("_MaxY", (rect.Y + local.Y + rect.Height) / UNITS_PER_VALUE / k);
        }
    }
}

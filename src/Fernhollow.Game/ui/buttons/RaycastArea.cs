namespace Kavrin;

/// <summary>Draws nothing, but catches the pointer over its rectangle.</summary>
public sealed class RaycastArea : Graphic
{
    private const int HIDDEN_LAYER = 10;

    protected override void OnEnable() => Owner.Layer = HIDDEN_LAYER;

    protected override void FillMesh(UIMesh mesh) { }

    protected override void Draw(Painter painter) { }
}

namespace Kavrin;

/// <summary>Draws nothing, but catches the pointer over its rectangle.</summary>
public sealed class RaycastArea : Graphic
{
    protected override void OnEnable() => Owner.Layer = LayerDefine.LAYER_HIDE_UI;

    protected override void FillMesh(UIMesh mesh) { }

    protected override void Draw(Painter painter) { }
}

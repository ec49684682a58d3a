namespace Fernhollow.Engine;

/// <summary>Reshapes or recolours the triangles of the graphic on its object, each time that is drawn.</summary>
public abstract class MeshEffect : Behaviour
{
    protected Graphic? Graphic => Owner.Get<Graphic>();

    public abstract void ModifyMesh(UIMesh mesh);
}

namespace Kavrin;

/// <summary>The scene object that stands for an entity, which a subclass makes with the given loader.</summary>
public class EntityModel(ResLoader loader) : BaseComponent
{
    protected ResLoader? m_Loader = loader;

    public SceneObject? ObjModel { get; protected set; }

    /// <summary>The model while it is alive.</summary>
    public SceneObject? TrsModel => ObjModel.OrNull();

    public override void OnDestory() => (m_Loader, ObjModel) = (null, null);
}

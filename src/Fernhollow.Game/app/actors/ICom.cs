namespace Kavrin;

/// <summary>A part of an <see cref="AbstractActor"/>, which wakes, starts, updates and destroys it.</summary>
public interface ICom
{
    AbstractActor? actor { get; }

    /// <summary>The update walk visits the highest order first.</summary>
    int comOrder { get; }

    void AwakeCom(AbstractActor actor);
    void OnComStart();
    void OnComEnable();
    void OnComUpdate(float dt);
    void OnComLateUpdate(float dt);
    void OnComDisable();
    void DestroyCom();
}

namespace Kavrin;

/// <summary>A loader as its resources and its strategy see it.</summary>
public interface IResLoader
{
    bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true);
    void ReleaseAllRes();
    void UnloadImage(bool flag);
}

namespace Kavrin;

/// <summary>A manager that exists once and sets itself up before its first reader gets it.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}

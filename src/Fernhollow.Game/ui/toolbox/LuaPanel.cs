namespace Kavrin;

/// <summary>A panel that names a script. The game has no script host, so nothing binds it.</summary>
public class LuaPanel : AbstractPanel
{
    public string m_LuaSciptName = "";

    protected virtual void InitLuaBind() { }
}

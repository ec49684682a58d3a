/*
 * Indexes an actor's modules by class name as they are added, through the OnAddCom hook, which
 * runs before the module is woken.
 */
namespace Kavrin;

/// <summary>An actor that also finds its modules by class name.</summary>
public class AbstractModuleMgr : AbstractActor
{
    private readonly Dictionary<string, IModule> m_ModuleMgrMap = [];

    public IModule? GetModule(string name) => m_ModuleMgrMap.GetValueOrDefault(name);

    protected override void OnAddCom(ICom com)
    {
        if (com is not IModule module)
        {
            return;
        }

        string name = com.GetType().Name;
        // Equal names can still meet here, since AddCom refuses only the same class, not a
        // namesake from another namespace.
        if (m_ModuleMgrMap.TryAdd(name, module))
        {
            OnModuleRegister(module);
        }
        else
        {
            Log.e("ModuleMgr Already Add Module:" + name);
        }
    }

    protected virtual void OnModuleRegister(IModule module) { }
}

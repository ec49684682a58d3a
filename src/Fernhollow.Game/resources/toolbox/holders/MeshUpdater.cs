/*
 * SetMesh notes the wanted mesh name, then either shows it from the holder at hand or loads
 * another holder, whose arrival in OnResLoadFinish shows whichever name is wanted by then. The
 * current holder, the one before it and the material each have a loader of their own, and
 * OnDestroy gives all three back.
 */
namespace Kavrin;

/// <summary>
/// Gives its object a named mesh out of a <see cref="MeshHolder"/>. The old one stays loaded until the new has arrived.
/// </summary>
public class MeshUpdater : Behaviour
{
    public MeshRenderer? m_Render;
    public bool m_AsyncLoad;

    private ResLoader? m_Loader;
    private ResLoader? m_PreLoader;
    private ResLoader? m_MaterialLoader;
    private MeshHolder? m_MeshHolder;
    private string? m_MeshHolderName;
    private string? m_MeshName;

    public MeshFilter? meshFilter => field ??= Owner.Get<MeshFilter>();

    public Mesh? mesh
    {
        set => meshFilter?.Mesh = value;
    }

    public void SetMesh(string holderName, string meshName)
    {
        m_MeshName = meshName;
        if (holderName != m_MeshHolderName)
            LoadHolder(holderName);
        else
            ShowMesh();
    }

    public void SetMaterial(string materialName)
    {
        var loader = ResLoader.Allocate("Temp");
        m_Render?.Material = loader.LoadSync(materialName) as Material;
        // Released only after the new material is assigned, so the renderer has let go of the old
        // one first.
        Release(ref m_MaterialLoader);
        m_MaterialLoader = loader;
    }

    protected override void OnDestroy()
    {
        Release(ref m_Loader);
        Release(ref m_PreLoader);
        Release(ref m_MaterialLoader);
    }

    private static void Release(ref ResLoader? loader)
    {
        loader?.Recycle2Cache();
        loader = null;
    }

    private void LoadHolder(string holderName)
    {
        (m_MeshHolderName, m_MeshHolder) = (holderName, null);
        // Empties the slot before the current loader moves into it; otherwise the reference needed
        // to recycle the older loader would be lost.
        Release(ref m_PreLoader);
        (m_PreLoader, m_Loader) = (m_Loader, ResLoader.Allocate());
        m_Loader.Add2Load(holderName, OnResLoadFinish);
        if (m_AsyncLoad)
            m_Loader.LoadAsync();
        else
            m_Loader.LoadSync();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // The loader of an earlier request lives on, and may finish late.
        if (res.name != m_MeshHolderName)
            return;
        m_MeshHolder = result ? MeshHolder.From(res.asset) : null;
        ShowMesh();
        Release(ref m_PreLoader);
    }

    /// <summary>
    /// While no holder is loaded the old mesh stays; a name that a loaded holder lacks sets the
    /// mesh to null.
    /// </summary>
    private void ShowMesh()
    {
        if (m_MeshHolder != null)
            mesh = m_MeshHolder.Find(m_MeshName);
    }
}

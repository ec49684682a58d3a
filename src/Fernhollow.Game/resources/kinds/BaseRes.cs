namespace Kavrin;

/// <summary>A resource that holds an engine asset, and unloads it when it lets go.</summary>
public class BaseRes : AbstractRes
{
    private AssetRequest? m_Request;

    protected override float CalculateProgress() => m_Request?.Progress ?? 0;

    protected override void OnReleaseRes()
    {
        ResourceFolder.Unload(asset);
        asset = null;
    }

    /// <summary>Waits for an engine request, whose progress is the resource's meanwhile.</summary>
    protected IEnumerator Await(AssetRequest request)
    {
        m_Request = request;
        yield return request.Finished();
        m_Request = null;
    }
}

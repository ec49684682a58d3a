namespace Fernhollow.Engine;

/// <summary>A load across frames. It is never done in the frame that began it; a routine yields <see cref="Finished"/>.</summary>
public sealed class AssetRequest
{
    private readonly int _firstFrame = Time.FrameCount;
    private readonly Task<Asset?> _work;

    /// <summary>For an asset that is at hand.</summary>
    internal AssetRequest(Asset? asset) => _work = Task.FromResult(asset);

    /// <summary>For an asset that a worker reads from the disk.</summary>
    internal AssetRequest(Func<Asset?> read) => _work = BackgroundWork.Run(read);

    public bool IsDone => Time.FrameCount > _firstFrame && _work.IsCompleted;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>What was loaded; null until the request is done, and when there was nothing to load.</summary>
    public Asset? Asset => IsDone && _work.IsCompletedSuccessfully ? _work.Result : null;

    public IEnumerator Finished()
    {
        while (!IsDone)
            yield return null;
    }
}

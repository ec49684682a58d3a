namespace Kavrin;

/// <summary>A scene in a bundle. It holds no asset: being ready means that its bundle is open.</summary>
public class SceneRes : AssetRes
{
    public static new SceneRes Allocate(string name) => (SceneRes)Allocate<SceneRes>(name).InitAssetBundleName();

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || FindBundle() == null)
        {
            return false;
        }

        resState = eResState.kReady;
        return true;
    }

    public override void LoadAsync() => LoadSync();

    public override void Recycle2Cache() => ObjectPool<SceneRes>.S.Recycle(this);
}

namespace Kavrin;

/// <summary>A picture from the web, named "NetImage:" and its address.</summary>
public class NetImageRes : FetchedRes
{
    public const string PREFIX_KEY = "NetImage:";

    public override string localResPath => $"{FilePath.persistentDataPath4Photo}Photo_{FileNameHash.Of(url)}";

    public static NetImageRes Allocate(string name) => Allocate<NetImageRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetImageRes>.S.Recycle(this);

    protected override WebRequest CreateRequest() => HttpWwwRequest.PictureRequest(url);

    protected override bool Accept(WebRequest reply) => (asset = reply.Content as Texture) != null;
}

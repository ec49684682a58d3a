namespace Kavrin;

/// <summary>A text from the web, named "NetText:" and its address. The text is its raw asset.</summary>
public class NetTextRes : FetchedRes
{
    public const string PREFIX_KEY = "NetText:";

    private string? m_RawAsset;

    public override object? rawAsset => m_RawAsset;

    public static NetTextRes Allocate(string name) => Allocate<NetTextRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetTextRes>.S.Recycle(this);

    protected override WebRequest CreateRequest() => new("GET", url) { Reader = WebRequest.DecodeText };

    protected override bool Accept(WebRequest reply)
    {
        m_RawAsset = reply.Content as string;
        return true;
    }

    protected override void OnReleaseRes() => m_RawAsset = null;
}

namespace Kavrin;

/// <summary>A sound file on the player's disk, named "LocalMusic:" and its path.</summary>
public class LocalAudioRes : FetchedRes
{
    public const string PREFIX_KEY = "LocalMusic:";

    public static LocalAudioRes Allocate(string name) => Allocate<LocalAudioRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<LocalAudioRes>.S.Recycle(this);

    /// <summary>A few minutes of sound, even uncompressed.</summary>
    private const long SIZE_LIMIT = 64 * 1024 * 1024;

    protected override WebRequest CreateRequest() => new("GET", "file://" + url) { AllowFile = true, MaxBytes = SIZE_LIMIT };

    protected override bool Accept(WebRequest reply)
    {
        try
        {
            asset = AudioClip.FromBytes(Path.GetFileNameWithoutExtension(url), reply.Bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}

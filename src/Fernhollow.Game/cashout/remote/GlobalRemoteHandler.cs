namespace Torvane.Game;

/// <summary>The remote settings of interstitial ads.</summary>
public sealed class GlobalRemoteHandler : CreditRCHandler
{
    public GlobalRemoteData Data { get; private set; } = new();

    public override void Init(string channelId) => FetchParams(channelId);

    public void FetchParams(string channelId) =>
        Fetch("globalState", channelId, value => Data = ReadObject<GlobalRemoteData>(value));
}

/// <summary>When interstitials may be asked for. What an answer leaves out keeps its default.</summary>
public sealed class GlobalRemoteData
{
    /// <summary>One may follow a level only when the next level lies above this.</summary>
    public int interStartLevel { get; set; } = 4;

    /// <summary>One may follow every so many closed popups.</summary>
    public int interPopClose { get; set; } = 3;
}

namespace Kavrin;

/// <summary>The client of the remote key/value service. Its handlers hold their defaults until an answer arrives.</summary>
public sealed class CreditRemoteConfMgr : TSingleton<CreditRemoteConfMgr>
{
    private const string ALL_CHANNELS = "all";
    private const string WINNING_TIPS_KEY = "winningtips_remote";

    private readonly List<CreditRCHandler> m_LstHandlers = [];

    public CreditRCCoinDampHandler coinDampingHandler { get; private set; } = new();
    public GlobalRemoteHandler globalRemoteHandler { get; private set; } = new();
    public DiamondRCHandler diamondRCHandler { get; private set; } = new();
    public CreditRCNoticeHandler noticeHandler { get; private set; } = new();
    public WinningTipsRCHandler winningTipsRCHandler { get; private set; } = new(WINNING_TIPS_KEY);

    /// <summary>Null unless the red-packet rules of <see cref="BonusMgr"/> are to be steered remotely.</summary>
    public CreditRCBonusHandler? bonusHandler { get; set; }

    /// <inheritdoc cref="bonusHandler"/>
    public CreditRCBonusSpeedHandler? bonusSpeedHandler { get; set; }

    /// <summary>Every handler so far, in the order of registration.</summary>
    public IReadOnlyList<CreditRCHandler> handlers => m_LstHandlers;

    /// <summary>Starts from the defaults and fetches each key once.</summary>
    public void Init()
    {
        coinDampingHandler = RegisterHandler(ALL_CHANNELS, new CreditRCCoinDampHandler());
        winningTipsRCHandler = RegisterHandler(ALL_CHANNELS, new WinningTipsRCHandler(WINNING_TIPS_KEY));
        diamondRCHandler = RegisterHandler(ALL_CHANNELS, new DiamondRCHandler());
        globalRemoteHandler = RegisterHandler(ALL_CHANNELS, new GlobalRemoteHandler());
        noticeHandler = RegisterHandler(CustomExtensions.GetSDKChannel(), new CreditRCNoticeHandler());
    }

    public T RegisterHandler<T>(string cId, T handler) where T : CreditRCHandler
    {
        m_LstHandlers.Add(handler);
        handler.Init(cId);
        return handler;
    }

    public WebRequest GetRequestHelper_Get(string key, string channelId) => CustomExtensions.GetRequestHelper_GetRemoteConf(
        CreditHttpConfig.remoteConfAppName, key, channelId, CreditHttpConfig.remoteConfUrl,
        new() { ["Content-Encoding"] = "gzip" });
}

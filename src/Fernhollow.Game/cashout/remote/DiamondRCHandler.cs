namespace Torvane.Game;

/// <summary>The brackets that decide how fast diamond progress grows and decays. An answer replaces all of them.</summary>
public sealed class DiamondRCHandler : CreditRCHandler
{
    public const string key = "diamond";

    public DiamondRemoteClass rewardConfigData { get; private set; } = new()
    {
        lstBonus =
        [
            new(0, 1000, 50, 10, 500, -1),
            new(1000, 2000, 40, 10, 500, -1),
            new(2000, 3000, 30, 10, 500, -10),
            new(3000, 4000, 20, 10, 200, -20),
            new(4000, 5000, 10, 5, 100, -50),
            new(5000, 6000, 5, 2, 50, -100),
            new(6000, 7000, 2, 0, 20, -200),
            new(7000, 8000, 1, 0, 10, -500),
            new(8000, 9000, 1, 0, 5, -888),
            new(9000, 10000, 1, 0, 2, -990),
        ],
    };

    public override void Init(string channelId) => Fetch(key, channelId, value =>
    {
        rewardConfigData = ReadObject<DiamondRemoteClass>(value);
        EventSystem.S.Send(EventID.OnRemoteDiamondPulled);
    });

    /// <summary>The value of the remote key.</summary>
    public sealed class DiamondRemoteClass
    {
        public List<DiamondBonus> lstBonus { get; set => field = value ?? []; } = [];

        public string? diamondValue { get; set; } = "100.00";
    }
}

/// <summary>The diamond progress of each action while the player's coins are at least <c>min</c> and below <c>max</c>.</summary>
public sealed record DiamondBonus(int min, int max, int rewardVideo, int passLevel, int divdendTask, int dailyReduce);

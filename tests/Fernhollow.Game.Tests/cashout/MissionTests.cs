using static Kavrin.CreditHttpApiPath;

namespace Fernhollow.Game.Tests;

public sealed class MissionTests : CashoutTest
{
    private const string Message = "Note/Message";

    public MissionTests() => LogIn();

    private static CreditServerMgr Facade => CreditServerMgr.S;

    [Theory]
    [InlineData(-611, "any", "Not now\nID:u-17")]
    [InlineData(-301, "any", "Not now")]
    [InlineData(-300, "any", null)]
    [InlineData(-12, "any", "limit exceeded")]
    [InlineData(-8, "golden_egg", CreditDefine.CODE_MISSION_DAILY_COUNT)]
    [InlineData(-8, "daily_roulette", null)]
    [InlineData(-7, "sign_7", "this task reward has been received")]
    [InlineData(-7, "sign_1", null)]
    public void ARefusalIsExplainedWhereItMeansSomething(int code, string mission, string? shown)
    {
        Server.Refuse(MISSION_SUBMIT, code);
        Facade.MissionSubmit(mission, 0, 0, 1, showDouble: false, openRewardPanel: true);
        AwaitReplies();

        Assert.Equal(shown, Game.IsActive(Message) ? Game.TextOf(Message) : null);
        if (shown == null)
            return;

        Game.Click("CreditCommonPopPanel/Background/BackButton");
        Game.UntilGone(Message);
    }

    [Fact]
    public void AFloatingCoinIsClaimedOnceAndUpdatesTheBalance()
    {
        Server.Succeed(MISSION_SUBMIT, """{"coin_delta":30,"current_coin":150,"record":{"mission_id":"daily_popcoin"}}""");
        var prize = Templates.Get(CreditPopPrizeItemBase.TEMPLATE).Instantiate(UIMgr.S.uiRoot.panelRoot);
        prize.Require<CreditPopPrizeItemBase>().Show(30);
        Game.Settle();

        var coin = prize.Find("Coin")!;
        Game.Click(coin);
        coin.Require<Button>().Clicked.Raise();
        AwaitReplies();

        Assert.Equal("30", Assert.Single(Server.Http.RequestsTo(MISSION_SUBMIT)).Query["bonus"]);
        Assert.Equal(150, Account.coin);
        Assert.True(Game.Shows("Coin+30"));
    }

    [Theory]
    [InlineData(200, """{"data":{"current_coin":20}}""", true, 20)]
    [InlineData(200, """{"code":-1,"data":{"current_coin":20}}""", false, 120)]
    [InlineData(200, "{}", false, 120)]
    [InlineData(500, "", false, 120)]
    public void SpendingAndARedPacketEachEndExactlyOnce(int status, string reply, bool accepted, int coins)
    {
        Server.Http.Reply(MISSION_SUBMIT, reply, status);
        var outcomes = new List<bool>();
        var packet = new WatchedStrategy(outcomes);

        Facade.MissionSubmitCost(100, outcomes.Add);
        packet.MissionSubmit();
        Game.Wait(4);

        Assert.Equal([accepted, accepted], outcomes);
        Assert.Equal(coins, Account.coin);
    }

    [Fact]
    public void AnInvitationStoresThePlayersBalanceNotTheInviters()
    {
        Server.Succeed(BIND_INVITE, """{"award":80,"current_coin":200,"user":{"coin":99999}}""");
        Facade.BindInviteCode("OWL");
        AwaitReplies();

        Assert.Equal(200, Account.coin);
        Assert.True(Game.Shows("rewarded with 80 gold coins"));
    }

    [Fact]
    public void AWithdrawalOptionClosesAtItsLimitAndRefusalsDoNotCount()
    {
        var errors = Record(CreditEventID.OnCreditWithdrawError);
        var option = Assert.Single(Account.withdrawData.lstItems);
        Server.Succeed(REQUEST_WITHDRAW, """{"current_coin":91.5}""");
        Server.Refuse(REQUEST_WX_WITHDRAW, -1, "low");

        Facade.WithdrawRequest("w", "name", "card", null, null);
        Facade.WithdrawRequest_WXPay("w", null, null);
        AwaitReplies();
        Assert.Equal((91, false, "low"), (Account.coin, option.close, Assert.Single(errors)[0]));

        Facade.WithdrawRequest("w", "name", "card", null, null);
        AwaitReplies();
        Assert.True(option.close);
        Assert.False(Facade.RequestExchange("gift", email: ""));
    }

    [Theory]
    [InlineData(349_999, "sign_1", 99)]
    [InlineData(350_000, "stage2_sign_1", 79)]
    [InlineData(650_000, "stage5_sign_1", 12)]
    public void RichAccountsGetLaterStagesAndSmallerRewards(int coins, string staged, int reward)
    {
        Account.SetPtCount(coins);

        Assert.Equal((staged, reward), (CreditUtils.GetStagedMissionId("sign_1"), CreditUtils.GetStagedRewardAmount(99)));
        Assert.Equal("sign_1", CreditUtils.GetOriginMissionId(staged));
    }

    [Fact]
    public void DrawsAndSignInsAreCountedByTheDay()
    {
        var draws = new CreditRedpackDrawData();
        draws.AddDrawRecord(2);
        draws.AddDrawRecord(3);
        Assert.Equal((false, true), (draws.GetRecord(2)!.limited, draws.GetRecord(3)!.limited));
        draws.ResetDaily();
        Assert.Null(draws.GetRecord(3));

        var wheel = new CreditWheelData();
        Assert.Equal([true, false, true], new[] { 7, 4, 3 }.Select(wheel.CalcWheelChance));

        var signs = new CreditSignData();
        signs.DoSign();
        Assert.True(signs.isGetDaily());
        Game.AdvanceClock(TimeSpan.FromDays(2));
        Assert.Equal((false, true), (signs.isGetDaily(), signs.isOverOneDay()));
    }

    private sealed class WatchedStrategy(List<bool> outcomes) : RewardStrategy(50, "redpack_1")
    {
        public override void RewardSuccess() => outcomes.Add(true);

        public override void Close() => outcomes.Add(false);
    }
}

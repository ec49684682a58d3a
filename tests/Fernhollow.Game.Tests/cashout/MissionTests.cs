/*
 * Covers what the logged-in client does with the server's answers to missions, spending,
 * invitations and withdrawals, and the local rules for stages and daily counts. Most tests script
 * a reply, call CreditServerMgr through Facade, wait with AwaitReplies and then check the balance,
 * the message box, the events or the panels opened. ProbePanel and WatchedStrategy record what the
 * client would otherwise show or pay. The last tests work on the data classes directly and need no
 * reply.
 */
using static Kavrin.CreditHttpApiPath;

namespace Fernhollow.Game.Tests;

public sealed class MissionTests : CashoutTest
{
    private const string Message = "Note/Message";

    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts from a fresh login with 120
    /// coins.
    /// </summary>
    public MissionTests() => LogIn();

    private static CreditServerMgr Facade => CreditServerMgr.S;

    /// <summary>
    /// A null in the third column means that no box opens. Codes -8 and -7 depend on the mission:
    /// golden_egg and sign_7 are explained, daily_roulette and sign_1 stay silent. Code -12 shows a
    /// fixed text in place of the server's, and a message of "null" is shown as empty text.
    /// </summary>
    [Theory]
    [InlineData(-611, "any", "Not now\nID:u-17")]
    [InlineData(-301, "any", "Not now")]
    [InlineData(-301, "any", "null", "")]
    [InlineData(-300, "any", null)]
    [InlineData(-12, "any", "limit exceeded")]
    [InlineData(-8, "golden_egg", CreditDefine.CODE_MISSION_DAILY_COUNT)]
    [InlineData(-8, "daily_roulette", null)]
    [InlineData(-7, "sign_7", "this task reward has been received")]
    [InlineData(-7, "sign_1", null)]
    public void ARefusalIsExplainedWhereItMeansSomething(int code, string mission, string? shown, string message = "Not%20now")
    {
        // The default message is sent as "Not%20now" and expected as "Not now", so the client has
        // to percent-decode it.
        Server.Refuse(MISSION_SUBMIT, code, message);
        Facade.MissionSubmit(mission, 0, 0, 1, showDouble: false, openRewardPanel: true);
        AwaitReplies();

        // A closed box is mapped to null, which keeps it apart from an open box with empty text.
        Assert.Equal(shown, Game.IsActive(Message) ? Game.TextOf(Message) : null);
        if (shown == null)
            return;

        Game.Click("CreditCommonPopPanel/Background/BackButton");
        Game.UntilGone(Message);
    }

    [Fact]
    public void AMessageOfAMegabyteIsCutToWhatABoxAndTheLogCanHold()
    {
        Server.Refuse(MISSION_SUBMIT, -301, new string('w', 1_000_000));
        Facade.MissionSubmit("any", 0, 0, 1, showDouble: false, openRewardPanel: true);
        AwaitReplies();
        FloatMessage.S.ShowMsg(new string('t', 5000));
        Game.Step(2);

        Assert.Equal(new string('w', ServerText.SHOWN_LIMIT) + ServerText.CUT_MARK, Game.TextOf(Message));
        // The toast is looked for one character past the limit as well, because finding only the
        // cut text wouldn't rule out that the rest is shown.
        Assert.False(Game.Shows(new string('t', ServerText.SHOWN_LIMIT + 1)));
        Assert.True(Game.Shows(new string('t', ServerText.SHOWN_LIMIT) + ServerText.CUT_MARK));
        Assert.Contains(Game.Log, entry => entry.Message.StartsWith("-301 - www") && entry.Message.EndsWith("characters)"));
        // The limit holds for every entry in the log, not just for the refusal, with 100
        // characters to spare for what surrounds the text.
        Assert.All(Game.Log, entry => Assert.InRange(entry.Message.Length, 0, EngineLog.ExceptionLimit + 100));
    }

    /// <summary>
    /// The id line adds 8 characters, so 195 becomes 203 and still isn't cut: the limit applies to
    /// the server's text alone. With 400 characters the text stops at 200 and the mark goes before
    /// the id, which stays readable.
    /// </summary>
    [Theory]
    [InlineData(195, 195, "")]
    [InlineData(400, 200, ServerText.CUT_MARK)]
    public void ALongMessageNamingTheAccountIsCutBeforeItsId(int length, int shown, string mark)
    {
        Server.Refuse(MISSION_SUBMIT, -611, new string('w', length));
        Facade.MissionSubmit("any", 0, 0, 1, showDouble: false, openRewardPanel: true);
        AwaitReplies();

        Assert.Equal(new string('w', shown) + mark + "\nID:" + CashoutServer.UserId, Game.TextOf(Message));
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
        // Raising the event directly gets past whatever stops a second pointer click, so the coin
        // itself has to refuse the repeat. A second request would fail the Assert.Single below.
        coin.Require<Button>().Clicked.Raise();
        AwaitReplies();

        Assert.Equal("30", Assert.Single(Server.Http.RequestsTo(MISSION_SUBMIT)).Query["bonus"]);
        Assert.Equal(150, Account.coin);
        Assert.True(Game.Shows("Coin+30"));
    }

    /// <summary>
    /// The last column is the text that ProbePanel writes: the panel's id, then its arguments,
    /// where "r" is the record's id. A reward of 0 opens nothing for daily_dropcoin and egg but
    /// does for their stage2_ and golden_ relatives, and daily_egg opens nothing even with 5 coins.
    /// </summary>
    [Theory]
    [InlineData("day3_single", 40, true, "3: 40 day3_single r True")]
    [InlineData("daily_dropcoin", 0, false, null)]
    [InlineData("daily_dropcoin", 5, false, "400002: Coin 5 2 daily_dropcoin r")]
    [InlineData("stage2_daily_dropcoin", 0, false, "400002: Coin 0 2 stage2_daily_dropcoin r")]
    [InlineData("egg", 0, false, null)]
    [InlineData("egg", 6, false, "400002: Coin 6")]
    [InlineData("golden_egg", 0, false, "400002: Coin 0")]
    [InlineData("act_coinsbox", 3, false, "400002: Coin 3")]
    [InlineData("daily_egg", 5, false, null)]
    public void AVerifiedRewardOpensThePanelThatItsMissionNames(string mission, int coins, bool offerDouble, string? opened)
    {
        var panels = new List<string>();
        // Both probes have to be registered before the submit, and with the same list, because
        // ProbePanel keeps only the last one given.
        ProbePanel.Register(UIID.GetBonusPanel, panels);
        ProbePanel.Register(CreditUI.GetPropertyPanel, panels);
        var events = new List<string>();
        EventSystem.S.Register(CreditEventID.OnCreditMissionVerified, (_, args) => events.Add($"verified {args[1]}"));
        EventSystem.S.Register(EventID.OnOpenCoinRewardPanel, (_, args) => events.Add($"reward panel {args[1]}"));
        string record = $$"""{"id":"r","mission_id":"{{mission}}"}""";
        Server.Succeed(MISSION_SUBMIT, $$"""{"coin_delta":{{coins}},"current_coin":60,"record":{{record}}}""");

        Facade.MissionSubmit(mission, coins, 0, 1, offerDouble, openRewardPanel: true);
        AwaitReplies();

        // Both events are sent in this order even when no panel opens. Panels are checked only
        // after Settle, which gives them time to open.
        Assert.Equal([$"verified {offerDouble}", $"reward panel {offerDouble}"], events);
        Game.Settle();
        Assert.Equal(opened is null ? [] : [opened], panels);
        Assert.Equal(60, Account.coin);
    }

    /// <summary>
    /// Acceptance needs data and no error code: the third row has a balance but is refused for its
    /// code of -1, so the old 120 stays.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data":{"current_coin":20}}""", true, 20)]
    [InlineData(200, """{"data":{"current_coin":-5}}""", true, 0)] // a balance below 0 is kept as none
    [InlineData(200, """{"code":-1,"data":{"current_coin":20}}""", false, 120)]
    [InlineData(200, "{}", false, 120)]
    [InlineData(500, "", false, 120)]
    public void SpendingAndARedPacketEachEndExactlyOnce(int status, string reply, bool accepted, int coins)
    {
        Server.Http.Reply(MISSION_SUBMIT, reply, status);
        var outcomes = new List<bool>();
        var packet = new WatchedStrategy(outcomes);

        // Both calls get the same reply and write into one list. Two entries therefore mean one
        // ending each; a missing or doubled callback changes the count.
        Facade.MissionSubmitCost(100, outcomes.Add);
        packet.MissionSubmit();
        Game.Wait(4);

        Assert.Equal([accepted, accepted], outcomes);
        Assert.Equal(coins, Account.coin);
    }

    [Fact]
    public void AnInvitationStoresThePlayersBalanceNotTheInviters()
    {
        // The coin inside "user" is the inviter's, and storing it would give this player 99999.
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
        // One request was accepted and one refused, and the option is still open. If refusals
        // counted, it would already be closed here, since the second accepted request closes it
        // below. The balance of 91.5 is stored as 91.
        Assert.Equal((91, false, "low"), (Account.coin, option.close, Assert.Single(errors)[0]));

        Facade.WithdrawRequest("w", "name", "card", null, null);
        AwaitReplies();
        Assert.True(option.close);
        Assert.False(Facade.RequestExchange("gift", email: ""));
    }

    /// <summary>
    /// The boundary belongs to the later stage: 349,999 coins leave both the id and the reward of
    /// 99 alone, while 350,000 add the prefix and lower the reward to 79.
    /// </summary>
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
    public void ClearingTheUserInfoQuitsTheGameAndErasesNothing()
    {
        Account.SetPtCount(777);
        Assert.False(Application.IsQuitRequested);

        // Despite its name the call only requests a quit. The restart then reads the id and the
        // 777 coins back from storage.
        CreditUtils.ClearUserInfo();
        Assert.True(Application.IsQuitRequested);

        Game.Restart();
        Assert.Equal((CashoutServer.UserId, 777), (Account.userId, Account.coin));
    }

    [Fact]
    public void DrawsAndSignInsAreCountedByTheDay()
    {
        var draws = new CreditRedpackDrawData();
        draws.AddDrawRecord(2);
        draws.AddDrawRecord(3);
        // One draw each is enough to limit id 3 but not id 2, so the daily allowance depends on
        // the id.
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

    /// <summary>Stands in for a panel that the client opens but the game doesn't register, and notes its arguments.</summary>
    private sealed class ProbePanel : AbstractPanel
    {
        private const string TEMPLATE = "Tests/ProbePanel";

        /// <summary>
        /// Static because the panel is built from its template, which leaves a test no instance to
        /// hand the list to.
        /// </summary>
        private static List<string>? s_Opened;

        public static void Register(IConvertible id, List<string> opened)
        {
            s_Opened = opened;
            // The mode is global, so it is switched only while the entry is added and then put
            // back for the game's own panels.
            bool bundled = UIDataTable.s_IsABMode;
            UIDataTable.s_IsABMode = false;
            UIDataTable.AddPanelData(id, null, TEMPLATE);
            UIDataTable.s_IsABMode = bundled;
        }

        protected override void OnPanelOpen(params object[] args) =>
            s_Opened?.Add($"{uiID}: {string.Join(' ', args)}");

        /// <summary>
        /// The path has to end in the name that Register puts in the panel table, which is why both
        /// use TEMPLATE.
        /// </summary>
        [Template("UI/Panels/" + TEMPLATE)]
        private static void Build(SceneObject root) => root.AddPanel<ProbePanel>();
    }

    /// <summary>
    /// Neither override calls its base, so nothing is paid or closed. A strategy that both
    /// succeeded and closed would add two entries.
    /// </summary>
    private sealed class WatchedStrategy(List<bool> outcomes) : RewardStrategy(50, "redpack_1")
    {
        public override void RewardSuccess() => outcomes.Add(true);

        public override void Close() => outcomes.Add(false);
    }
}

/*
 * Builds the lobby scene in code. Build adds the LevelScene component first, then hands the canvas
 * object to the Add methods, which place the controls, bind clicks to that instance and store in
 * its fields the pictures and texts that Start and the event handlers fill later. Some tiles get
 * no click here: the component added to them, such as BtnTask, attaches its own.
 */
namespace Marrowby.Game.Common;

public sealed partial class LevelScene
{
    const float TopRow = 598;
    /// <summary>
    /// Mirrored to make two columns: -292 is the left one and 292 the right one.
    /// </summary>
    const float SideColumn = 292;

    /// <summary>The rows of the side buttons. The lower two hold the groups that can be switched off.</summary>
    static readonly float[] s_SideRows = [255, 95, -95, -250];

    [Scene(SceneName)]
    static void Build(Scene scene)
    {
        scene.AddPuzzleServices();
        var camera = scene.MainCamera();
        var backdrop = scene.Backdrop(camera, "lobby");
        backdrop.Clouds();
        backdrop.Butterflies();

        var lobby = scene.Add(SceneName).Add<LevelScene>();
        lobby.canvas = scene.SceneCanvas(camera);

        var screen = lobby.canvas.Owner;
        screen.Logo(y: 425, size: 600);
        screen.OwlOnStump(y: 10);
        lobby.AddTopRow(screen);
        lobby.AddSideButtons(screen);
        lobby.AddOptionalButtons(screen);
        lobby.AddPlayButton(screen);
        GameTipsBar.AddTo(screen, y: -462);
        // The home button is kept because the LevelSceneBtnReset listener calls its OpenHomePanel.
        lobby.m_HomeBtn = BottomBar.AddTo(screen, lobby);

        // The dim starts hidden; PointAt sorts it anew for its target before SetGuid shows it.
        lobby.m_ImgBg = screen.Dim("ImgBg").Owner.SortAt(SortOrder.SceneDim).Hidden();
        lobby.m_SkinHand = screen.Hand();
    }

    void AddTopRow(SceneObject screen)
    {
        m_ImgPortraitDefualt = screen.Portrait("BtnHead", size: 118, x: -SideColumn, y: TopRow - 8);
        // Portrait returns the picture inside the frame, so the gear, the label and the click go
        // on its parent.
        var frame = m_ImgPortraitDefualt.Owner.Parent!;
        frame.RoundFace("Gear", "gear", Theme.Neutral, x: 50, y: 42, size: 46);
        m_LoginText = frame.Label("LoginText", Phrase("Guest"), Theme.Caption, y: -56, width: 130);
        frame.AsButton(frame.Add<MyInfoHead>().OpenMyInfo);

        BuyLivesBar.AddTo(screen, this, x: -66, y: TopRow);
        BuyCoinsBar.AddTo(screen, this, x: 226, y: TopRow);
    }

    void AddSideButtons(SceneObject screen)
    {
        var tasks = screen.TileButton("BtnTask", "tasks", Phrase("LobbyTasks"), -SideColumn, s_SideRows[0]);
        // BtnTask's Awake clears the button's clicks and adds its own, so m_BtnMain has to be set
        // before Awake runs.
        tasks.Owner.Add<BtnTask>().m_BtnMain = tasks;
        screen.TileButton("BtnPuzzle", "postcard", Phrase("LobbyPostcards"), -SideColumn, s_SideRows[1], OnPuzzleBtnClick);

        m_LevelRewardTxt =
            screen.TileButton("BtnLevelReward", "chest", "", SideColumn, s_SideRows[0], OnLevelRewardClick).Caption;
        var slots = screen.TileButton("BtnSlot", "slots", Phrase("LobbySlots"), SideColumn, s_SideRows[1], OnSlotBtnClick);
        // Empty until ShowSlotTask writes the remaining task or the finished text.
        m_SlotTaskTxt = slots.Owner.Plate("Task", "ui/bar", width: 190, height: 38, x: -22, y: -98).Owner
            .Label("Text", "", Theme.Light.Sized(24), y: 1, width: 176);
    }

    void AddOptionalButtons(SceneObject screen)
    {
        var gifts = screen.TileButton("BtnOnline", "gift", Phrase("LobbyGifts"), -SideColumn, s_SideRows[2]);
        gifts.Owner.Add<BtnOnline>().m_BtnMain = gifts;
        var diamonds = screen.TileButton("BtnDiamond", "diamond", Phrase("LobbyDiamonds"), -SideColumn, s_SideRows[3]);
        diamonds.Owner.Add(new ShareRootCtr { m_BtnShare = diamonds });
        var wheel = screen.TileButton("BtnWheel", "wheel", Phrase("LobbyWheel"), SideColumn, s_SideRows[2], OnClickWheel);
        wheel.Owner.RedDot("RedPoint", x: 50, y: 50).Add<LevelWheelRedPoint>();

        // The cash group: the tile with the cash in rupiah, and the red packet hanging under it with the hundredths. The
        // tile is the lobby's own way to the wallet, which reports its clicks; the bar on it only shows the cash.
        var cashGroup = screen.Node("CashGroup");
        var cash = cashGroup.TileButton("BtnCash", "cash", "", SideColumn, s_SideRows[3]);
        cash.Owner.Add(new RedeemMainBtn { m_Btn = cash });
        cash.Owner.Add(new BuyCashBar { numCashText = cash.Caption });
        // Hangs 118 below the tile: -250 - 118 puts it at y -368, and x is 290.
        GameRedPacketBtn.AddTo(cashGroup, SideColumn - 2, s_SideRows[3] - 118);

        // Cash is passed as the whole group rather than the tile, so that the tile and the red
        // packet are switched together.
        Owner.Add(new LevelSceneShowControl
        {
            m_ObjSign = gifts.Owner,
            m_ObjDiamond = diamonds.Owner,
            m_ObjWheel = wheel.Owner,
            m_ObjCash = cashGroup,
        });
    }

    void AddPlayButton(SceneObject screen)
    {
        // The tutorial finds this button by the path "Canvas/BtnLevel", so renaming it or nesting
        // it deeper would leave the hand without a target. Start writes the caption.
        m_BtnPlay = screen.PillButton("BtnLevel", "", Theme.Go, y: -325, OnButtonPressed, width: 410, height: 140);
        m_BtnPlay.Owner.SortAt(SortOrder.SceneHighlight).Sparkles(width: 360, height: 100).Rate = 1.5f;
        m_TexLevel = m_BtnPlay.Caption;
        // The sparkles were added after the caption; moving the caption to the end of the siblings
        // draws it over them.
        m_TexLevel.Owner.SetAsLastSibling();
    }
}

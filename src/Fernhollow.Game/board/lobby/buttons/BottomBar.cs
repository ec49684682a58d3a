/*
 * Lays four equal tabs on a plank and gives three of them a raised view. The tabs are made first
 * and the views second, since each view copies its tab's position; then the buttons receive all
 * three views, so that any of them can switch the row through ShowView.
 */
namespace Marrowby.Game.Common;

/// <summary>Builds the lobby's bottom row: store, home, leaderboard and wallet, with a raised tab on the current view.</summary>
public static class BottomBar
{
    const float Height = 150;
    const float TabWidth = Screen.DesignWidth / 4f;

    public static BtnHome AddTo(SceneObject screen, LevelScene lobby)
    {
        // Puts the bar's lower edge on the screen's: at a design height of 1000, y is -425 and the
        // bar spans -500 to -350.
        var bar = screen.Plate("BottomBar", "ui/plank", Screen.DesignWidth, Height, y: (Height - Screen.DesignHeight) / 2).Owner;
        var store = AddTab<BtnStore>(bar, column: 0, "store", Phrase("LobbyStore"));
        var home = AddTab<BtnHome>(bar, column: 1, "home", Phrase("LobbyHome"));
        var rank = AddTab<BtnRank>(bar, column: 2, "trophy", Phrase("LobbyRanking"));
        var wallet = AddTab<BtnWallet>(bar, column: 3, "wallet", Phrase("LobbyWallet"));

        store.levelScene = lobby;
        // BtnWallet attaches no click itself, as its handler needs an argument.
        wallet.m_Btn.Clicked.Add(() => wallet.OnOpenRedeem(IsGetBtn: false));
        var views = (AddView(home), AddView(rank).Hidden(), AddView(wallet).Hidden());
        foreach (var tab in bar.GetAllInChildren<BtnBase>(includeInactive: true))
            (tab.m_Home, tab.m_Rank, tab.m_Wallet) = views;
        return home;
    }

    static T AddTab<T>(SceneObject bar, int column, string icon, string caption) where T : BtnBase, new()
    {
        // Centres the four columns on the bar, at -1.5, -0.5, 0.5 and 1.5 tab widths.
        var tab = bar.Node(typeof(T).Name, TabWidth, Height, x: (column - 1.5f) * TabWidth);
        tab.Picture("Icon", icon, y: 12, size: 90);
        tab.Label("Text", caption, Theme.Caption, y: -48, width: TabWidth - 30);
        return tab.Add(new T { m_Btn = tab.AsButton() });
    }

    /// <summary>The raised tab lies behind its button, so that it stays put while the button squashes.</summary>
    static SceneObject AddView(BtnBase tab)
    {
        var view = tab.Owner.Parent!.Plate(
            $"{tab.Owner.Name}View", "ui/tab", TabWidth, Height + 12, tab.Owner.AnchoredPosition.X, y: 6).Owner;
        view.SetAsFirstSibling();
        return view;
    }
}

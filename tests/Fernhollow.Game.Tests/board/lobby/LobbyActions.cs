namespace Fernhollow.Game.Tests;

/// <summary>Short cuts that the tests of the lobby and its popups share.</summary>
internal static class LobbyActions
{
    extension(TestGame game)
    {
        /// <summary>Opens a popup that the current scene has no button for, and lets it spring in.</summary>
        public T OpenPopup<T>(string name, Action<T>? onOpened = null) where T : Popup
        {
            game.Find<BaseScene>().OpenPopup($"Popups/{name}", onOpened);
            game.Wait(0.5);
            return game.Find(name).Require<T>();
        }

        /// <summary>Clicks, and waits for what the click opens or closes.</summary>
        public void Go(string path)
        {
            game.Click(path);
            game.Settle();
        }

        public void SpendLivesDownTo(int lives)
        {
            while (LivesSystem.Lives > lives)
                PuzzleGameManager.instance.livesSystem.RemoveLife();
        }

        /// <summary>Clicks twice in quick succession on the same spot, whatever lies there by the second time.</summary>
        public void DoubleClick(string path)
        {
            var spot = game.CenterOf(game.Find(path));
            game.ClickAt(spot);
            game.Wait(0.15);
            game.ClickAt(spot);
        }
    }
}

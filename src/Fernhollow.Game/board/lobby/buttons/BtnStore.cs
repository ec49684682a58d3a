/*
 * Opens the store as a lobby popup, leaving the raised tab where it is.
 */
namespace Marrowby.Game.Common;

/// <summary>Opens the free-coins store.</summary>
public sealed class BtnStore : BtnBase
{
    public LevelScene levelScene = null!;

    public void OpenStore() => levelScene.OpenPopup<Popup>("Popups/StorePopup");

    protected override void Start() => m_Btn.Clicked.Add(OpenStore);
}

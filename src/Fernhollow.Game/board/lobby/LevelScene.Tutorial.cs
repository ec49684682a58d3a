namespace Marrowby.Game.Common;

public sealed partial class LevelScene
{
    const int StepBeforeLevelButton = 10002;
    const int StepBeforePlayButton = 10005;

    SceneObject m_ImgBg = null!;
    SceneObject m_SkinHand = null!;

    /// <summary>Shows or hides the tutorial's dim and hand. A hand that went down with its popup is skipped.</summary>
    public void SetGuid(bool state, SceneObject? parent = null)
    {
        m_ImgBg.SetActive(state);
        if (!m_SkinHand.IsAlive())
            return;

        m_SkinHand.SetActive(state);
        if (parent is null)
            return;

        m_SkinHand.SetParent(parent);
        m_SkinHand.LocalPosition = Vector3.Zero;
        m_SkinHand.LocalScale = Vector3.One;
    }

    void OnFinishGuide(int key, params object[] args)
    {
        if (args is [StepBeforePlayButton, ..])
            PointAt("Canvas/StartGamePopup/Background/PlayButton", SortOrder.PopupDim);
        else if (args is [StepBeforeLevelButton, ..])
            PointAt("Canvas/BtnLevel", SortOrder.SceneDim);
    }

    void PointAt(string path, int dimOrder)
    {
        // Only the target lifts the dim again, so without one the player would be stuck behind it.
        if (Scenes.Find(path) is not { } target || target.GetInParent<Popup>() is { IsClosing: true })
            return;

        m_ImgBg.SortAt(dimOrder);
        SetGuid(true, target);
    }
}

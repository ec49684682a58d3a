namespace Kavrin;

/// <summary>A fold-out with an arrow, whose owner gives the sub-buttons their labels and actions.</summary>
public sealed class PopupMenu() : FoldOutMenu(gap: 5)
{
    private const string LABEL_PATH = "Text";

    /// <summary>An arrow that is upside down while the menu is open.</summary>
    public Image? m_DirImage;

    public string controllerButtonText
    {
        set => SetLabel(m_ControllerButton.Owner, value);
    }

    /// <summary>Frees all sub-buttons; they keep their labels and actions until they are added again.</summary>
    public void ResetSubButtons() => m_ButtonCount = 0;

    /// <summary>Takes the next free sub-button; false when all are in use.</summary>
    public bool AddSubButton(string name, Action? action)
    {
        if (AddCustomSubButton(action) is not { } button)
            return false;
        SetLabel(button, name);
        return true;
    }

    /// <summary>Takes the next free sub-button and leaves its look to the caller; null when all are in use.</summary>
    public SceneObject? AddCustomSubButton(Action? action)
    {
        if (m_ContextRoot is null || m_ButtonCount >= m_ContextRoot.Children.Count)
            return null;

        var button = m_ContextRoot.Children[^++m_ButtonCount].Require<Button>();
        button.Clicked.Clear();
        if (action is not null)
            button.Clicked.Add(action);
        return button.Owner;
    }

    protected override void OnFold(eState state, float duration) => FoldMoves.TurnArrow(m_DirImage, state, duration);

    private static void SetLabel(SceneObject button, string text) => UIFinder.Find<Text>(button, LABEL_PATH)?.Value = text;
}

/*
 * Hooks the found button's click when the step starts and unhooks it on the click or on finish; if
 * no button is found, nothing is hooked.
 */
namespace Kavrin;

/// <summary>Finishes its step when the button that its finder finds is clicked.</summary>
public sealed class ButtonCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Button? m_TargetButton;

    public override void SetParam(object?[]? pv) => m_Finder = Arg<IUINodeFinder>(pv, 0);

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false)?.Get<Button>() is not { } button)
            return;
        m_TargetButton = button;
        button.Clicked.Add(OnClick);
    }

    protected override void OnFinish(bool forceClean) => Forget();

    private void OnClick()
    {
        // Clears the field first, so a later Forget from OnFinish has nothing left to remove.
        Forget();
        FinishStep();
    }

    private void Forget()
    {
        m_TargetButton?.Clicked.Remove(OnClick);
        m_TargetButton = null;
    }
}

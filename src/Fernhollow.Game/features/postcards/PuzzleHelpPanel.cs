/*
 * Closes from its own button, and opens the mask panel as its dependant whenever it opens.
 */
namespace Torvane.Game;

/// <summary>How the postcards are collected.</summary>
public sealed partial class PuzzleHelpPanel : AbstractPanel
{
    [Wired] private Button m_CloseBtn = null!;

    protected override void OnUIInit() => m_CloseBtn.Clicked.Add(CloseSelfPanel);

    protected override void OnOpen() => OpenDependPanel(EngineUI.MaskPanel, -1);
}

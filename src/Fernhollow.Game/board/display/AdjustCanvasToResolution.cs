namespace Marrowby.Game.Common;

/// <summary>Makes its canvas scale by width or by height, as the game configuration says for this screen.</summary>
public sealed class AdjustCanvasToResolution : Component
{
    protected override void Awake() =>
        Owner.Require<CanvasScaler>().MatchWidthOrHeight = PuzzleGameManager.instance.gameConfig.GetCanvasScalingMatch();
}

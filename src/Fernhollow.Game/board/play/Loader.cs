namespace Marrowby.Game.Common;

/// <summary>Makes sure that the puzzle's manager exists, for a scene that doesn't carry one of its own.</summary>
public sealed class Loader : Component
{
    public SceneObject gameManager = null!;

    protected override void Awake()
    {
        if (!PuzzleGameManager.instance.IsAlive())
            gameManager.Clone().SetActive(true);
    }
}

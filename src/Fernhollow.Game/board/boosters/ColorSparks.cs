namespace Marrowby.Game.Common;

/// <summary>The pacing and the paths of the sparks that a colour bomb throws at the blocks of its colour.</summary>
public static class ColorSparks
{
    const float FirstPause = 0.3f;
    const float ShortestPause = 0.1f;
    const float PauseStep = 0.1f;
    const int SparksPerStep = 5;
    const float Bulge = 1.5f;

    /// <summary>The pause after the <paramref name="count"/>th spark; they come ever faster.</summary>
    public static float SetDelayTime(int count) => MathF.Max(ShortestPause, FirstPause - PauseStep * (count / SparksPerStep));

    /// <summary>The pauses of the first <paramref name="count"/> sparks together.</summary>
    public static float TotalDelay(int count) => Enumerable.Range(1, count).Sum(SetDelayTime);

    /// <summary>A path of three points that bulges away from the middle of the board.</summary>
    public static Vector3[] Path(Vector2 from, Vector2 to)
    {
        var middle = (from + to) / new Vector2(Bulge, from.X == to.X ? 2 : Bulge);
        return [new(from, 0), new(middle, 0), new(to, 0)];
    }
}

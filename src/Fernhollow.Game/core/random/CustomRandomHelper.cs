namespace Kavrin;

/// <summary>Draws from a grid of steps that starts at the minimum; both ends can come up.</summary>
public static class CustomRandomHelper
{
    public static int Range(int min, int max, int step) => min + step * DrawStep(step == 0 ? 0 : (max - min) / step);

    public static float Range(float min, float max, float step) =>
        min + step * DrawStep(step == 0 ? 0 : (int)((max - min) / step));

    private static int DrawStep(int lastStep) => RandomHelper.Range(0, lastStep + 1);
}

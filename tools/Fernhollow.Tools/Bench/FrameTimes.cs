using System.Diagnostics;

namespace Fernhollow.Tools;

/// <summary>The seconds that measured frames took, summed by part: the game's logic, its drawing, and Skia's bare drawing.</summary>
internal sealed class FrameTimes
{
    public int Frames { get; private set; }

    public double Update { get; private set; }

    public double Draw { get; private set; }

    public double Bare { get; private set; }

    /// <summary>A whole frame of the game over the same pictures drawn bare.</summary>
    public double Ratio => (Update + Draw) / Bare;

    /// <summary>The logic's part of the game's frames.</summary>
    public double UpdateShare => Update / (Update + Draw);

    /// <summary>Adds a frame, its parts given in <see cref="Stopwatch"/> ticks.</summary>
    public void Add(long update, long draw, long bare)
    {
        Frames++;
        Update += Seconds(update);
        Draw += Seconds(draw);
        Bare += Seconds(bare);
    }

    private static double Seconds(long ticks) => ticks / (double)Stopwatch.Frequency;
}

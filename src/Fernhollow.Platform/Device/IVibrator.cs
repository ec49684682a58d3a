namespace Fernhollow.Platform;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    const int NoRepeat = -1;

    /// <summary>Gives the device's standard buzz.</summary>
    void Vibrate();

    /// <summary>Plays pauses and buzzes in turn, in milliseconds, then repeats them from an index until cancelled.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}

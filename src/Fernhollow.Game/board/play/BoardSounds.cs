/*
 * Gathers the sound names that callers pass to Play, which forwards them to the sound manager. The
 * strings are lookup keys and often differ from the constants' names, as Bomb is "Bomb1", so
 * change a value only together with the sound it names.
 */
namespace Marrowby.Game.Common;

/// <summary>The names of the puzzle's sound effects, in the level and in its shops.</summary>
public static class BoardSounds
{
    public const string CubePress = "CubePress";
    public const string CubePressError = "CubePressError";
    public const string Collectable = "Collectable_Sound";
    public const string Ball = "Ball_Sound";
    public const string Stone = "Stone_Sound";
    public const string IceBreak = "IceBreak";
    public const string Bomb = "Bomb1";
    public const string Dynamite = "Dynamite_Sound";
    public const string ColorBomb = "ColorBomb_Sound";
    public const string TimeBombTick = "TimeBomb_Tick";
    public const string TimeBomb = "TimeBomb_Sound";
    public const string BoosterAward = "BoosterAward";
    public const string ReachedGoal = "ReachedGoal";
    public const string Purchase = "CoinsPopButton";
    public const string LivesBought = "BuyPopButton";
    public const string Refused = "Button";

    /// <summary>
    /// Without a sound manager the call does nothing.
    /// </summary>
    public static void Play(string name) => SoundManager.instance?.PlaySound(name);
}

namespace Marrowby.Game.Common;

/// <summary>What two touching boosters do together. "Rocket" is the dynamite here, and "Cross" the line bomb.</summary>
public enum BoomCombinationType
{
    None,

    /// <summary>Dynamite and a horizontal bomb: three rows.</summary>
    RocketAndHor,

    /// <summary>Dynamite and a vertical bomb: three columns.</summary>
    RocketAndVer,

    /// <summary>Two dynamites: a 5 x 5 square.</summary>
    RocketDouble,

    /// <summary>Dynamite and a colour bomb: every block of the colour becomes dynamite.</summary>
    RocketAndColor,

    /// <summary>Two line bombs, or a cross bomb alone: a row and a column.</summary>
    CrossBomb,

    /// <summary>A line bomb and a colour bomb: every block of the colour becomes a line bomb.</summary>
    CrossAndColor,

    /// <summary>Two colour bombs: the whole board.</summary>
    ColorDouble,
}

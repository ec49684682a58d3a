namespace Marrowby.Game.Common;

/// <summary>The kinds of booster. The values are part of the saved-preference keys of the owned counts.</summary>
public enum BoosterType
{
    None = 0,
    HorizontalBomb = 1,
    VerticalBomb = 2,
    Dynamite = 3,
    ColorBomb = 4,
    CrossBomb = 5,
    Hammer = 6,
    RubikCube = 7,

    // The colour bomb once it is tinted, in the order of the block colours.
    BlueTuoLuo = 8,
    GreenTuoLuo = 9,
    YellowTuoLuo = 10,
    PurpleTuoLuo = 11,
    RedTuoLuo = 12,
}

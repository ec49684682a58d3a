namespace Kavrin;

/// <summary>What a shown panel does to every panel below it.</summary>
[Flags]
public enum PanelHideMask : byte
{
    None = 0,
    UnInteractive = 1,
    Hide = 2,
}

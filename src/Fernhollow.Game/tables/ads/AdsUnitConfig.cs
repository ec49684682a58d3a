namespace Kavrin;

/// <summary>One ad unit as a remote list sends it.</summary>
public sealed class AdsUnitConfig
{
    public string? Id { get; set; }
    public int AdType { get; set; }
    public string? AdInterface { get; set; }
    public string? AdPlatform { get; set; }
    public int Ecpm { get; set; }
    public string? UnitIDAndroid { get; set; }
    public string? UnitIDIos { get; set; }
}

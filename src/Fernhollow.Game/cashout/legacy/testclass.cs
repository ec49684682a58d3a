namespace Torvane.Game;

/// <summary>A record to write and read back, to see that JSON works on a device.</summary>
public sealed class @testclass
{
    public string? test01 { get; set; }
    public string? test02 { get; set; }
}

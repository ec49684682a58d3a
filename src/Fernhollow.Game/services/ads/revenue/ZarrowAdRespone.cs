namespace Torvane.Game;

/// <summary>The game-ad service's answer to an impression.</summary>
public sealed class ZarrowAdRespone
{
    public string? info;

    /// <summary>1 when the worth is valid.</summary>
    public int status;

    public Data? data;

    public sealed class Data
    {
        public double worth;
    }
}

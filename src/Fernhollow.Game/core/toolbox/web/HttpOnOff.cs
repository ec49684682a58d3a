namespace Torvane.Game;

/// <summary>The switches that tell a build under store review from a released one.</summary>
public sealed class HttpOnOff : TSingleton<HttpOnOff>
{
    public bool IsAuditVersion { get; set; }

    internal bool m_IsOnLineVersion { get; set; }

    internal bool m_IsClosePacket { get; set; }

    /// <summary>Whether red packets are off: as configured once released, and always while under review.</summary>
    public bool IsClosePacket() => m_IsOnLineVersion ? m_IsClosePacket : IsAuditVersion;
}

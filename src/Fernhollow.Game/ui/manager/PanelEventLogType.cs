namespace Kavrin;

/// <summary>How often a panel's opening and closing is reported.</summary>
public enum PanelEventLogType
{
    None,

    /// <summary>Once per run.</summary>
    Single,

    /// <summary>Once per installation.</summary>
    LifeCircleSingle,

    /// <summary>Every time.</summary>
    Repeat,

    /// <summary>Both <see cref="Single"/> and <see cref="Repeat"/>.</summary>
    Mix,
}

namespace Torvane.Game;

/// <summary>A latch on an event whose first argument is a level number: only the level given, 1 unless said, counts.</summary>
public abstract class LevelLatchTrigger(EventID eventID) : LatchTrigger(eventID)
{
    private int m_Level = 1;

    public override void SetParam(object?[]? param)
    {
        if (param is [string level, ..])
            m_Level = Helper.String2Int(level);
    }

    protected override bool Matches(object[]? args) => args is [int level, ..] && level == m_Level;
}

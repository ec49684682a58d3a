namespace Kavrin;

/// <summary>Where a skill stands. The system itself only ever marks a skill as removed.</summary>
public enum SkillState
{
    kUnInit = 0,
    kReleased = 1,
    kRunning = 2,
    kRemove = 4,
}

/// <summary>The pooled record of one released skill.</summary>
public sealed class SkillInfo : ICacheAble
{
    private const int NO_ID = -1;

    private static int s_NextSkillID;

    static SkillInfo() => Statics.OnReset(ResetSkillID);

    public int skillID { get; private set; } = NO_ID;

    public SkillState skillState { get; set; }

    public ISkill? skill { get; set; }

    public bool cacheFlag { get; set; }

    public static SkillInfo Allocate()
    {
        var info = ObjectPool<SkillInfo>.S.Allocate();
        info.skillID = ++s_NextSkillID;
        return info;
    }

    public static void ResetSkillID() => s_NextSkillID = 0;

    public void Recycle2Cache() => ObjectPool<SkillInfo>.S.Recycle(this);

    public void OnCacheReset()
    {
        skillID = NO_ID;
        skillState = SkillState.kUnInit;
    }
}

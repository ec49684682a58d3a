/*
 * Frames a skill's life: the system calls DoSkillRelease, DoSkillUpdate and DoSkillRemove, and
 * each runs the subclass's hook. On release and removal the releaser, if any, is told after the
 * hook.
 */
namespace Kavrin;

/// <summary>A skill that counts its running time and keeps its releaser informed.</summary>
public abstract class AbstractSkill : ISkill
{
    /// <summary>Seconds since the release.</summary>
    public float runTime { get; private set; }

    public SkillInfo? skillInfo { get; set; }

    public AbstractSkillSystem? skillSystem { get; private set; }

    public ISkillReleaser? skillReleaser { get; private set; }

    public void StopSelf() => skillSystem?.RemoveSkill(this);

    public void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        (runTime, skillSystem, skillReleaser) = (0, system, releaser);
        OnSkillRelease();
        skillReleaser?.OnSkillRelease(this);
    }

    public void DoSkillUpdate(float deltaTime)
    {
        // Counted before the hook, so a first update of 0.5 seconds already shows it a runTime of
        // 0.5.
        runTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    public void DoSkillRemove()
    {
        // The links are cleared last, since the hook and the releaser may still read them.
        OnSkillRemove();
        skillReleaser?.OnSkillRemove(this);
        (skillReleaser, skillInfo, skillSystem) = (null, null, null);
    }

    protected virtual void OnSkillUpdate(float deltaTime)
    {
    }

    protected virtual void OnSkillRelease()
    {
    }

    protected virtual void OnSkillRemove()
    {
    }
}

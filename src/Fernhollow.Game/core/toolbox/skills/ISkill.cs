namespace Kavrin;

/// <summary>A timed effect that an <see cref="AbstractSkillSystem"/> updates each frame until it is removed.</summary>
public interface ISkill
{
    /// <summary>The skill's record, which it has only while released.</summary>
    SkillInfo? skillInfo { get; set; }

    AbstractSkillSystem? skillSystem { get; }

    ISkillReleaser? skillReleaser { get; }

    void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser);

    void DoSkillRemove();

    void DoSkillUpdate(float deltaTime);
}

namespace Kavrin;

/// <summary>Whoever releases skills; it hears when each begins and ends.</summary>
public interface ISkillReleaser
{
    void OnSkillRelease(ISkill skill);

    void OnSkillRemove(ISkill skill);
}

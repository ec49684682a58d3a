namespace Kavrin;

/// <summary>Runs released skills, the newest first. Its owner calls <see cref="Update"/> once a frame.</summary>
public class AbstractSkillSystem
{
    private readonly List<ISkillReleaseFilter> m_SkillFilterList = [];
    private readonly List<SkillInfo> m_SkillInfoList = [];

    public bool isPause { get; set; }

    public void RegisterSkillFilter(ISkillReleaseFilter filter)
    {
        if (!m_SkillFilterList.Contains(filter))
            m_SkillFilterList.Add(filter);
    }

    public void UnRegisterSkillFilter(ISkillReleaseFilter filter) => m_SkillFilterList.Remove(filter);

    /// <summary>Starts a skill, unless it runs already or a filter vetoes it. The newest filter is asked first.</summary>
    public bool ReleaseSkill(ISkill? skill, ISkillReleaser? releaser)
    {
        if (skill == null)
            return false;
        if (skill.skillInfo != null)
        {
            Log.w("Skill Already Release.");
            return false;
        }
        if (m_SkillFilterList.FindLast(filter => !filter.CheckSkillReleaseAble(skill, releaser)) != null)
            return false;

        var info = skill.skillInfo = SkillInfo.Allocate();
        info.skill = skill;
        m_SkillInfoList.Add(info);
        skill.DoSkillRelease(this, releaser);
        return true;
    }

    /// <summary>Ends a skill now. Its record stays in the list until the next update.</summary>
    public void RemoveSkill(ISkill? skill)
    {
        if (skill?.skillInfo is not { skillState: not SkillState.kRemove } info)
            return;
        info.skillState = SkillState.kRemove;
        skill.DoSkillRemove();
        skill.skillInfo = null;
        info.skill = null;
    }

    public void RemoveAllSkill() => RemoveWhere(_ => true);

    public void RemoveSkillByReleaser(ISkillReleaser? releaser) =>
        RemoveWhere(skill => releaser != null && skill.skillReleaser == releaser);

    public void Update(float time)
    {
        if (isPause)
            return;

        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            var info = m_SkillInfoList[i];
            if (info is { skillState: not SkillState.kRemove, skill: { } skill })
            {
                skill.DoSkillUpdate(time);
                continue;
            }

            // A record that was marked from outside still has its skill, which has yet to be told.
            info.skillState = SkillState.kUnInit;
            RemoveSkill(info.skill);
            m_SkillInfoList.RemoveAt(i);
            info.Recycle2Cache();
        }
    }

    private void RemoveWhere(Predicate<ISkill> chosen)
    {
        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            if (m_SkillInfoList[i].skill is { } skill && chosen(skill))
                RemoveSkill(skill);
        }
    }
}

namespace Brindlewick.Battle.UI;

/// <summary>Waits for a skill's icon on behalf of a view.</summary>
static class SkillIcons
{
    /// <summary>Runs an action once the icon is there. After a failed load, which the skill reports itself, it never runs.</summary>
    public static void WhenIconLoaded(this ASkill skill, Action show)
    {
        skill.CacheSprite();
        if (skill.cacheTask is { IsCompleted: false } loading)
            loading.GetAwaiter().OnCompleted(ShowIfLoaded);
        else
            ShowIfLoaded();

        void ShowIfLoaded()
        {
            if (skill.cachedSprite is not null)
                show();
        }
    }
}

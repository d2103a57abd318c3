namespace Brindlewick.Battle.Skills;

/// <summary>A hit may plant a bomb on its target, which goes off after a while or as soon as the target dies.</summary>
[EditableSkill]
public class LiveBombSkill : ATableSkill<LiveBombSkill.LiveBombStack>
{
    public const string skill_id = TimedHold.Key;

    const float ViewHeight = 3;
    const float ViewOutlastsFuse = 0.25f;
    const float BlastAboveView = 0.25f;
    const float BlastShows = 1.5f;

    public Sprite? bombIcon;
    public SceneObject bombVfx = null!;
    public SceneObject bombView = null!;

    /// <summary>The fuse, in seconds.</summary>
    [SkillParam]
    public float boomDelay = 3;

    /// <summary>The reach of the splash, in cells.</summary>
    [SkillParam]
    public float boomRadius = 6;

    [SkillParam]
    public DamageType damageType = DamageType.Fire;

    /// <summary>The carrier's armour does not soften the blast.</summary>
    [SkillParam]
    public bool ignoreArmor;

    /// <summary>The chance in percent, and factors on the hit's damage for the carrier and for all in reach.</summary>
    public record struct LiveBombStack(float activateChance, float damageMultiplier, float splashMultiplier);

    protected override void Hook(SkillComponent host) => host.SubscribeOnHit(OnHit);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (!TimedHold.IsOpenTo(target) || !target.isAlive || !TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        // Not one of the host's registered routines: those end with the death, which must set the bomb off instead.
        TimedHold.Mark(target, true);
        target.skills.StartRoutine(Tick(owner, target, level.damageMultiplier * damage, level.splashMultiplier * damage));
    }

    IEnumerator Tick(AUnit owner, AUnit target, float damage, float splash)
    {
        SkillMoves.ShowStatus(target, bombIcon);
        var view = DelayedObjectDestroyer.Play(bombView, target.position with { Y = ViewHeight }, boomDelay + ViewOutlastsFuse)!;
        var look = view.GetInChildren<Renderer>()?.Overrides;
        look?.SetFloat(Constants.ShadeVars.GroundOffset, -ViewHeight);
        for (float time = 0; time < boomDelay && target.isAlive; time += Time.Delta)
        {
            view.position = target.position with { Y = ViewHeight };
            look?.SetFloat(Constants.ShadeVars.Progress, time / boomDelay);
            target.hpbarCtrl?.SetIconFill(time / boomDelay);
            yield return null;
        }

        BUtils.PlayVFX(bombVfx, view.position.AddCoords(y: BlastAboveView), BlastShows);
        view.ForceDestroy();
        target.hpbarCtrl?.SetIconState(false);
        TimedHold.Mark(target, false);
        GameCore.sounds.FX_PlayCustomSFX(DamageType.Explosion);
        Blast(owner, target, damage, splash);
    }

    void Blast(AUnit owner, AUnit target, float damage, float splash)
    {
        bool wasAlive = target.isAlive;
        float armor = ignoreArmor ? target.stats.GetStatValue(Stats.Armor) : 0;
        target.stats.AddStat(Stats.Armor, -armor);
        if (wasAlive)
            target.TakeDamage(owner, damage, damageType, DmgSource.BySkills);

        BUtils.a_MassAttack(owner, target.position, boomRadius, splash, damageType, DmgSource.BySkills);
        target.stats.AddStat(Stats.Armor, armor);
        if (wasAlive && !target.isAlive)
            owner.skills.OnKill(target);
    }
}

namespace Brindlewick.Battle.Skills;

/// <summary>Walking gathers rage. When it is full, the next shot comes with a fireball for the farthest enemy.</summary>
public class CharDragonRage : ACharSkill
{
    // Not the crossbow's keys: a dragon may carry one, and each would spend the other's charge.
    public const string TIME_NAME = "DRAGON_RAGE_TIMER";
    public const string TASK_NAME = "DRAGON_RAGE_ROUTINE";
    public const string RAGE_VFX = "DRAGON_RAGE_VFX";
    public const string CHAR_NAME = "CHAR_DATA";

    const float GlowAboveCenter = 1.25f;
    const float GlowAhead = 0.35f;

    /// <summary>The glow, with an emitter on its root.</summary>
    public SceneObject RageVfx = null!;

    /// <summary>A shot that takes a point or a target unit.</summary>
    public SceneObject Bullet = null!;

    /// <summary>Seconds of walking for one fireball; they add up over several walks.</summary>
    public CharSkillParam chargetime = new();

    public CharSkillParam damage = new();

    public override void Init(AUnit owner, CharacterData charData) => owner.StartRoutine(InitDelayed(owner, charData));

    static int LevelOf(AUnit owner) => owner.skills.GetSkillData<CharacterData>(CHAR_NAME)!.Level;

    static void OnWalk(AUnit owner, bool walking)
    {
        owner.StopRoutine(owner.skills.GetSkillData<Routine>(TASK_NAME));
        owner.skills.SetSkillData(TASK_NAME, walking ? owner.StartRoutine(WalkTimer(owner)) : null);
    }

    static IEnumerator WalkTimer(AUnit owner)
    {
        while (true)
        {
            yield return null;
            owner.skills.SetSkillNumber(TIME_NAME, owner.skills.GetSkillData<float>(TIME_NAME) + Time.Delta);
        }
    }

    IEnumerator InitDelayed(AUnit owner, CharacterData charData)
    {
        yield return null;
        var place = owner.center.AddCoords(y: GlowAboveCenter) + owner.SceneObject.Forward * GlowAhead;
        var host = owner.skills;
        host.SetSkillNumber(TIME_NAME, 0);
        host.SetSkillData(CHAR_NAME, charData);
        host.SetSkillData(RAGE_VFX, ChargeGlow.Mount(RageVfx, owner.SceneObject, place));
        host.SetSkillData(TASK_NAME, null);
        host.SubscribeOnWalk(OnWalk);
        host.SubscribeOnBeforeShoot(OnShoot);
        owner.StartRoutine(RageVfxFollow(owner));
    }

    IEnumerator RageVfxFollow(AUnit owner) => ChargeGlow.Follow(owner, RAGE_VFX, TIME_NAME, chargetime.getVal(LevelOf(owner)));

    void OnShoot(AUnit owner, ABullet bullet)
    {
        int level = LevelOf(owner);
        if (owner.skills.GetSkillData<float>(TIME_NAME) < chargetime.getVal(level))
            return;

        if (Battlefield.Units.getFarthestEnemy(owner) is not { } target)
            return;

        owner.skills.SetSkillNumber(TIME_NAME, 0);
        var fireball = Battlefield.Pool.GetOrCreateObject<ABullet>(Bullet);
        fireball.b_position = owner.center;
        fireball.target_unit = target;
        fireball.Init(owner, damage.getVal(level), 0, owner.center + Vector3.Up, target.position, 1);
    }
}

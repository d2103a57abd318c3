/*
 * Turns walking time, kept as a number on the owner, into stats that last until the next shot.
 * OnWalk starts WalkTimer, which counts up to timeToRun and then sets off the weapon's glow;
 * stopping calls AddStats, and OnShoot takes the bonus away and zeroes the charge. Init must run
 * first, as it finds the weapon and clears the state of the last battle. The flags and the glow
 * routine live in this object, the time and the timer routine with the owner.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Walking winds the weapon up. Stopping grants bonuses in proportion, and the next shot spends them.</summary>
[EditableSkill]
public class CrossbowCommonItemSkill : ASkill
{
    public const string TIME_NAME = "RAGE_TIMER";
    public const string TASK_NAME = "RAGE_ROUTINE";
    public const string RAGE_VFX = "RAGE_VFX";
    public const string SKILL_ID = "CrossbowCharge";

    const float GlowMiddle = 0.5f;
    const float GlowSwing = 0.25f;
    /// <summary>
    /// With these the blend swings between 0.25 and 0.75, about 2.4 times a second.
    /// </summary>
    const float GlowRadiansPerSecond = 15;

    static readonly Color GlowColor = new(0.2f, 1, 1, 1);

    /// <summary>The motes on the weapon, with an emitter on their root.</summary>
    public SceneObject ReadyVfx = null!;

    /// <summary>Seconds of walking for a full charge.</summary>
    [SkillParam]
    public float timeToRun = 1;

    /// <summary>What a full charge is worth. A capped stat's cap would grow with every charge.</summary>
    [SkillParam]
    public List<StatVal_Mod> addons = [];

    /// <summary>The weapon's look while fully charged.</summary>
    public Material? weaponMaterial;

    public Material? defaultWeaponMaterial;

    Routine? chargedRoutine;
    bool charged;
    bool statsAdded = true;
    SceneObject weaponTransform = null!;

    MeshRenderer? WeaponMesh => weaponTransform.GetInChildren<MeshRenderer>();

    public override void Init(AUnit owner)
    {
        // The asset outlives the battle, and with it the last charge.
        charged = false;
        chargedRoutine = null;
        statsAdded = false;
        weaponTransform = ((AShootingUnit)owner).weaponComponent.SceneObject;

        var host = owner.skills;
        host.SetSkillNumber(TIME_NAME, 0);
        host.SetSkillData(RAGE_VFX, ChargeGlow.Mount(ReadyVfx, weaponTransform, weaponTransform.Position));
        host.SetSkillData(TASK_NAME, null);
        AddPick(owner);
        host.SubscribeOnWalk(OnWalk);
        host.SubscribeOnBeforeShoot(OnShoot);
        owner.StartRoutine(RageVfxFollow(owner));
    }

    public void AddStats(AUnit unit)
    {
        statsAdded = true;
        // Half a second walked out of one gives 0.5; a timeToRun of zero counts as a full charge
        // and avoids the division.
        float charge = timeToRun > 0 ? unit.skills.GetSkillData<float>(TIME_NAME) / timeToRun : 1;
        foreach (var addon in addons)
        {
            bool capped = unit.stats.HasStatLimit(addon.stat);
            float present = capped ? unit.stats.GetStatLimit(addon.stat) : unit.stats.GetStatValue(addon.stat);
            StatAddons.Give(unit, SKILL_ID, addon.stat, charge * addon.AmountOn(present), capped);
        }
    }

    public void DelStats(AUnit unit) => StatAddons.Remove(unit, SKILL_ID, addons);

    void OnWalk(AUnit owner, bool walking)
    {
        // The old timer ends at every report, so two never count at once. The time itself stays,
        // and a later walk resumes from it.
        owner.StopRoutine(owner.skills.GetSkillData<Routine>(TASK_NAME));
        // Only the first stop since the last shot pays out; otherwise stop after stop would stack
        // the bonus.
        if (!walking && !statsAdded)
            AddStats(owner);

        owner.skills.SetSkillData(TASK_NAME, walking ? owner.StartRoutine(WalkTimer(owner)) : null);
    }

    void OnShoot(AUnit owner, ABullet bullet)
    {
        if (charged && WeaponMesh is { } mesh)
        {
            mesh.Material = defaultWeaponMaterial;
            mesh.Overrides.Clear();
        }

        // A shot flies on only when charged and with the mark of FlyThroughItemSkill on the owner.
        // This must read the flag before it is cleared below.
        bullet.onHitDestroy = !charged || owner.skills.GetSkillData(FlyThroughItemSkill.IS_LEGEND) == null;
        if (statsAdded)
            DelStats(owner);

        charged = false;
        statsAdded = false;
        owner.skills.SetSkillNumber(TIME_NAME, 0);
        owner.StopRoutine(chargedRoutine);
    }

    IEnumerator WalkTimer(AUnit owner)
    {
        while (!charged)
        {
            yield return null;
            float walked = owner.skills.GetSkillData<float>(TIME_NAME);
            // Tests the time before this frame's step is added, so the charge completes one frame
            // after the sum reaches timeToRun. An overshoot such as 1.02 of 1 is then cut back to
            // 1.
            charged = walked >= timeToRun;
            owner.skills.SetSkillNumber(TIME_NAME, charged ? timeToRun : walked + Time.Delta);
            if (!charged)
                continue;

            owner.StopRoutine(chargedRoutine);
            chargedRoutine = owner.StartRoutine(ChargedRoutine(owner));
        }
    }

    IEnumerator ChargedRoutine(AUnit owner)
    {
        // Units other than the hero, or a weapon without a mesh, still charge but show no glow.
        if (owner is not PlayerUnit || WeaponMesh is not { } mesh)
            yield break;

        mesh.Material = weaponMaterial;
        mesh.Overrides.Clear();
        mesh.Overrides.SetColor(Constants.ShadeVars.Color, GlowColor);
        while (true)
        {
            mesh.Overrides.SetFloat(Constants.ShadeVars.Lerp, GlowMiddle + GlowSwing * MathF.Sin(GlowRadiansPerSecond * Time.Now));
            yield return null;
        }
    }

    IEnumerator RageVfxFollow(AUnit owner) => ChargeGlow.Follow(owner, RAGE_VFX, TIME_NAME, timeToRun);
}

namespace Brindlewick.Battle.Enemies;

/// <summary>Cannot be hurt, and swings without end at whoever of the hero's side stands right in front of it.</summary>
public class TombTrapUnit : ARootedUnit
{
    /// <summary>The reach of the swing from the weapon holder, in cells.</summary>
    public float meleeDistance = 2;
    public DamageType damageType;

    /// <summary>The full opening of the swing's cone, in degrees.</summary>
    public float meleeAngle = 15;

    /// <summary>Seconds for which a swing waits for someone to hit.</summary>
    public float damageTime = 1;

    readonly List<AUnit> targets = [];
    Routine? meleeAttackRoutine;
    Routine? damageRoutine;

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) => false;

    protected override void OnInit()
    {
        base.OnInit();
        canBeAttacked = false;
        Map.SetCellType(position, Constants.MapData.GroundBlock.Obstacle);
        Restart(ref meleeAttackRoutine, MeleeFire());
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild, true);
    }

    protected override void OnFire() => Restart(ref damageRoutine, Damagger());

    IEnumerator MeleeFire()
    {
        yield return Hazard.StartOffset();
        while (isAlive)
        {
            Animator_SetState(UnitState.Shoot);
            yield return Shoot_OnReloadWait;
        }

        meleeAttackRoutine = null;
    }

    IEnumerator Damagger()
    {
        for (float timer = 0; timer < damageTime && !Swing(); timer += Time.Delta)
            yield return null;

        damageRoutine = null;
    }

    /// <summary>Hurts everyone in the cone. False when there is nobody.</summary>
    bool Swing()
    {
        targets.Clear();
        if (Battlefield.Units.getUnitsByTeam_link(Team.Player) is not { } party)
            return false;

        foreach (var unit in party)
        {
            if (unit.isAlive && Hazard.InCone(this, unit, meleeAngle)
                && Vector3.Distance(unit.position, Shoot_WeaponPosition) < meleeDistance)
                targets.Add(unit);
        }

        foreach (var unit in targets)
            unit.TakeDamage(this, Hazard.ConeDamage, damageType, DmgSource.ByMap);

        return targets.Count > 0;
    }

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => Hazard.Leave(this, BeforeMapRebuild);
}

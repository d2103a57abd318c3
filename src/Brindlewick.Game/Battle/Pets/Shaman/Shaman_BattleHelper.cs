namespace Brindlewick.Battle.Pets;

/// <summary>The shaman: his basic attack is a burst of lobbed fireballs, and he keeps count of the totems that he has standing.</summary>
public sealed class Shaman_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        Totem = 4,
        Souls = 5,
    }

    const float Reach = 1;

    /// <summary>The most totems that stand at once.</summary>
    public int maxTotems = 2;

    /// <summary>Seconds between two fireballs of a burst.</summary>
    public float fireballDelay = .15f;

    /// <summary>How far from the target a fireball may land, in world units.</summary>
    public float fireballRndRadius = .25f;

    Routine? fireRoutine;

    public int totemsCount { get; private set; }

    public bool canSpawnTotem => totemsCount < maxTotems;

    public override float meleeRange
    {
        get => Reach;
        set => base.meleeRange = value;
    }

    public void TotemAdd() => totemsCount++;

    public void TotemRemove() => totemsCount = Math.Max(0, totemsCount - 1);

    protected override void OnInit()
    {
        base.OnInit();
        totemsCount = 0;
    }

    protected override void OnFire()
    {
        Helper_canFire = true;
        if (!Helper_hookBasicAttack)
        {
            StopRoutine(fireRoutine);
            fireRoutine = StartRoutine(MultipleBulletsShootRoutine());
        }

        Helper_hookBasicAttack = false;
    }

    IEnumerator MultipleBulletsShootRoutine()
    {
        var damage = stats.GetStatValue(Stats.Damage);
        var start = center;
        var count = stats.GetStatValue(Stats.BulletCount);
        if (count <= 0)
            count = 1;

        for (var i = 0f; i < count; i++)
        {
            // The target may have died during the burst.
            if (Shoot_basicTarget is not { isAlive: true } target)
                break;

            PlayWeaponSound();
            var offset = Rng.OnUnitCircle.OnFloor.Normalized * Rng.Range(0, fireballRndRadius);
            var aim = target.position + offset;
            weaponComponent.FireAt(target, damage, 0, start, aim, 1);
            skills.OnShoot(target, damage, 0, start, aim, 1);
            yield return UtilsManager.yields.WaitFor(fireballDelay);
        }

        fireRoutine = null;
    }
}

namespace Brindlewick.Battle.Pets;

/// <summary>The troll: his basic attack is a burst of lobbed spores scattered about his target, and he glows while he casts.</summary>
public sealed class Troll_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        Mushroom = 4,
        Dragonfly = 5,
        Growth = 6,
        Jump = 7,
        Landing = 8,
    }

    /// <summary>His size when he is not grown.</summary>
    public const float BaseScale = 1.8f;

    const float Reach = 1;

    /// <summary>Largest distance of a basic-attack aim point from the target, in world units.</summary>
    public float addRandRadiusAroundTraget = .25f;

    /// <summary>Shown while the dragonflies are cast; the dragonflies leave from its place.</summary>
    public SceneObject dragonsCastEffect = null!;

    /// <summary>The casting glow.</summary>
    public ParticleEmitter pentuha = null!;

    public Routine? attackRoutine;

    public override float meleeRange
    {
        get => Reach;
        set => base.meleeRange = value;
    }

    /// <summary>Lets the next fire event fire the burst again.</summary>
    public void Kostil() => Helper_hookBasicAttack = false;

    /// <summary>Leaves fresh fire and reload waits, with the basic attack no longer hooked.</summary>
    public void EndCast()
    {
        Helper_ResetFireTriggers(true);
        Kostil();
    }

    public void Glow(bool on)
    {
        if (on)
        {
            pentuha.Stop();
            pentuha.Clear();
            pentuha.Play();
        }
        else
        {
            pentuha.Stop();
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        SceneObject.LocalScale = new Vector3(BaseScale);
        dragonsCastEffect.SetActive(false);
        pentuha.Stop();
    }

    protected override void OnFire()
    {
        Helper_canFire = true;
        if (!Helper_hookBasicAttack)
        {
            StopRoutine(attackRoutine);
            attackRoutine = StartRoutine(AttackRout());
        }

        Helper_hookBasicAttack = false;
    }

    IEnumerator AttackRout()
    {
        var delay = stats.GetStatValue(Stats.AttackSpeed);
        var damage = stats.GetStatValue(Stats.Damage);
        var count = stats.GetStatValue(Stats.BulletCount);
        if (count <= 0)
            count = 1;

        for (var i = 0; count > i; i++)
        {
            // The target may have died during the burst.
            if (Shoot_basicTarget is not { } target)
                break;

            if (weaponComponent.HasCustomClip)
                weaponComponent.PlayCustomClip();

            var aim = target.position + Rng.OnUnitCircle.OnFloor.Normalized * Rng.Value * addRandRadiusAroundTraget;
            weaponComponent.FireAt(target, damage, 0, aim, aim, 1);
            skills.OnShoot(target, damage, 0, aim, aim, 1);
            yield return UtilsManager.yields.WaitFor(delay);
        }

        attackRoutine = null;
    }
}

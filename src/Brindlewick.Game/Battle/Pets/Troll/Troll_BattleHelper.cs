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

    protected override void OnFire() => FireBurst(target =>
    {
        var aim = target + Rng.OnUnitCircle.OnFloor.Normalized * Rng.Value * addRandRadiusAroundTraget;
        return (aim, aim);
    });
}

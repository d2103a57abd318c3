namespace Brindlewick.Battle.Bosses;

/// <summary>
/// An armoured winged snake. Its armour dissolves as it is hurt, the helmet first, then the wings, after which it no longer jumps;
/// with the body armour it sheds its first body and fights on in a second one, with attacks of its own.
/// </summary>
public partial class DesertSnakeBossUnit : BossUnit
{
    const float HelmetShare = 0.8f;
    const float WingsShare = 0.6f;
    const float BodyShare = 0.4f;
    const float ArmourDissolving = 3;

    /// <summary>The dissolve has run its course after this share of its time, and stays there.</summary>
    const float DissolveStart = 0.75f;

    /// <summary>Seconds of the clip in which the second body takes shape.</summary>
    const float ChangeTime = 1.65f;

    public SceneObject Armor_Helmet = null!;
    public SceneObject Armor_LWing = null!;
    public SceneObject Armor_RWing = null!;
    public SceneObject Armor_Body = null!;

    /// <summary>The body of the first form, and the one that it changes into.</summary>
    public SceneObject Body1 = null!;

    public SceneObject Body2 = null!;

    /// <summary>Put on a piece of armour while it dissolves.</summary>
    public Material dissolveMaterial = null!;

    public bool isArmorHelmet = true;

    /// <summary>While the wings are on, the jump comes back into the pool.</summary>
    public bool isArmorWings = true;

    /// <summary>While the first form lasts, wind and big blast come back into the pool.</summary>
    public bool isArmorBody = true;

    public enum DesertSnakeAnims
    {
        Wind = 4,
        Jump = 5,
        BigBlast = 6,
        ChangeStart = 8,
        Change = 7,

        // The second body's own controller plays these.
        PoisonBlast = 6,
        SummonScarabs = 5,
        RedCrystal = 4,
    }

    readonly List<(MeshRenderer Renderer, Material? Look)> armourLooks = [];

    SceneObject[] Armour => [Armor_Helmet, Armor_LWing, Armor_RWing, Armor_Body];

    /// <summary>The armour is whole again and the first body back, for a snake that died in its second one.</summary>
    protected override void OnInit()
    {
        base.OnInit();
        Body2.SetActive(false);
        Body1.SetActive(true);
        ResetAnimator(Body1);
        ResetShootEvents();
        foreach (var piece in Armour)
            piece.SetActive(true);

        if (armourLooks.Count == 0)
            armourLooks.AddRange(Armour.SelectMany(piece => piece.GetAllInChildren<MeshRenderer>(true)).Select(each => (each, each.Material)));

        foreach (var (renderer, look) in armourLooks)
        {
            renderer.Material = look;
            renderer.Overrides.SetFloat(Constants.ShadeVars.ClipProgress, 1);
        }

        (isArmorHelmet, isArmorWings, isArmorBody) = (true, true, true);
        Offer(WindAttack);
        Offer(JumpAttack);
        Offer(BigBlast);
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);

        // A killing blow ends the fight in whatever form the snake is.
        if (!isAlive)
            return;

        float share = HealthShare;
        if (share < HelmetShare && isArmorHelmet)
        {
            StartRoutine(ArmorDisolver(Armor_Helmet, ArmourDissolving, true));
            isArmorHelmet = false;
        }
        else if (share < WingsShare && isArmorWings)
        {
            ShootBoss_canUseAttack.RemoveAll(attack => attack.Name == nameof(JumpAttack));
            StartRoutine(ArmorDisolver(Armor_LWing, ArmourDissolving, true));
            StartRoutine(ArmorDisolver(Armor_RWing, ArmourDissolving, true));
            isArmorWings = false;
        }
        else if (share < BodyShare && isArmorBody)
        {
            StartRoutine(FirstDeath());
        }
    }

    public IEnumerator FirstDeath()
    {
        StopAI();
        ShootBoss_canUseAttack.Clear();
        isArmorBody = false;
        Animator_SetState(DesertSnakeAnims.ChangeStart);
        yield return ArmorDisolver(Armor_Body, ArmourDissolving, false);

        Animator_SetState(DesertSnakeAnims.Change);
        yield return Wait(ChangeTime);

        Body1.SetActive(false);
        Body2.SetActive(true);
        ResetAnimator(Body2);
        ResetShootEvents();
        Offer(SecondForm_PoisonBallsAttack);
        Offer(SecondForm_SummonScarabsAttack);
        Offer(SecondForm_RedCrystalAttack);
        StartAI();
    }

    /// <summary>
    /// Crumbles a piece of armour away. One to be destroyed is put out of sight at the end; the next life shows it again, since
    /// the piece belongs to the snake's own model.
    /// </summary>
    public IEnumerator ArmorDisolver(SceneObject Armor, float timeToDissolve, bool doDestroy)
    {
        yield return null;

        var pieces = Armor.GetAllInChildren<MeshRenderer>(true);
        var dust = Armor.GetInChildren<ParticleEmitter>(true);
        dust.exFullReset(true);
        for (int i = 0; i < renders.Length; i++)
        {
            if (renders[i] is MeshRenderer mesh && pieces.Contains(mesh))
                renders[i] = null;
        }

        mProp.Clear();
        foreach (var piece in pieces)
            piece.Material = dissolveMaterial;

        for (float time = 0; time < timeToDissolve; time += Time.Delta)
        {
            foreach (var piece in pieces)
                piece.Overrides.SetFloat(Constants.ShadeVars.ClipProgress, Maths.Clamp01(DissolveStart - time / timeToDissolve));

            yield return null;
        }

        dust.exFullStop(true);
        if (doDestroy)
            Armor.SetActive(false);
    }
}

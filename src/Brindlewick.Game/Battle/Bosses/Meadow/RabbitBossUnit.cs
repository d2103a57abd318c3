/*
 * Drives a boss whose attacks are coroutines: each starts its clip, waits for the fire event, does
 * its work and ends by offering itself again with its cooldown. OnInit makes the first offers, and
 * that last step is what keeps an attack in play afterwards. The roar also stops the AI while it
 * runs, and asks TryBlowAway in each frame until one try succeeds.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Throws carrots, roars the hero away, calls minions and eats to heal. In the tutorial it only throws and roars.</summary>
public class RabbitBossUnit : BossUnit
{
    const float ThrowLead = 0.25f;
    const float LongestRoar = 2;
    const float RoarPush = 400;
    const float RoarEffectTime = 5;
    const float RoarFadeTime = 0.25f;
    const int Bites = 5;
    const float BiteTime = 0.05f;
    const float CrumbsTime = 0.75f;

    public AudioClipList? Attack_EatingAudio;
    public SceneObject Attack_EatingVfx = null!;

    /// <summary>Where the crumbs fly.</summary>
    public SceneObject Attack_EatSpillZone = null!;

    public float Attack_EatCooldown = 10;

    /// <summary>The share of its full health that one meal gives back.</summary>
    public float Attack_EatHeal = 0.15f;

    public AudioClipList? Attack_RoarAudio;
    public SceneObject Attack_RoarVfx = null!;

    /// <summary>The mouth, which the roar's cone and its effect follow.</summary>
    public SceneObject Attack_RoarSrc = null!;

    public float Attack_RoarCooldown = 3;
    public float Attack_RoarDamageMult = 1;

    /// <summary>The full opening of the cone, in degrees.</summary>
    public float Attack_RoarAngle = 45;

    public float Attack_RoarDistance = 6;

    /// <summary>The full opening of the fan, in degrees.</summary>
    public float Attack_ThrowAngle = 30;

    public int Attack_ThrowCount = 3;
    public float Attack_ThrowCooldown = 3;
    public float Attack_ThrowDamageMult = 1;
    public SceneObject Attack_ThrowBullet = null!;

    public int Attack_MaxSummonedUnits = 6;
    public float Attack_SummonCooldown = 3;
    public int Attack_SummonCount = 3;
    public SceneObject Attack_Spawner = null!;

    /// <summary>The kinds of minion; each summons picks one.</summary>
    public List<SceneObject> Attack_Minions = [];

    public enum RabbitAnims
    {
        Throw = 4,
        Summon = 5,
        Eat = 6,
        Roar = 7,
    }

    public IEnumerator ThrowCarrotAttack()
    {
        ShootBoss_StartAttack(RabbitAnims.Throw);
        yield return ShootBoss_OnFireWait;

        // The damage is worked out once here and shared by the whole fan.
        var carrot = new BossShot(Attack_ThrowBullet, Damage(Attack_ThrowDamageMult))
        {
            Sound = CommonThrowSounds,
            WrongKind = "No bullet in bullet - wtf?",
        };
        // Without an aim no carrot flies, but the attack still goes on to its next offer.
        if (AimAt(Shoot_basicTarget) is { } aim)
            FireFan(carrot, Fan.Centred(Attack_ThrowCount, Attack_ThrowAngle), center + Forward * ThrowLead, aim);

        yield return OfferAfter(Attack_ThrowCooldown, ThrowCarrotAttack);
    }

    /// <summary>
    /// The AI stays stopped from the first line until the effect has faded. Whichever condition
    /// ends the loop, control runs on to StartAI; an early return in between would leave the AI
    /// stopped.
    /// </summary>
    public IEnumerator RoarAttack()
    {
        StopAI();
        ShootBoss_StartAttack(RabbitAnims.Roar);
        yield return ShootBoss_OnFireWait;

        // Victim and damage are fixed once, so a change of target during the roar does not pass
        // the blow to someone else.
        var victim = target;
        float damage = Damage(Attack_RoarDamageMult);
        var roar = Borrow(Attack_RoarVfx).Require<DelayedObjectDestroyer>();
        roar.position = Attack_RoarSrc.Position;
        roar.ResetParticles();
        roar.InitDefault(RoarEffectTime);
        Attack_RoarAudio?.playRandomClip(1);

        bool hit = false;
        // The roar lasts until the clip allows a reload, but 2 seconds at the longest, and death
        // cuts it short.
        for (float time = 0; !ShootBoss_canReload && time < LongestRoar && isAlive; time += Time.Delta)
        {
            // Once hit is true the call is skipped, so one roar strikes at most once. Until then,
            // a victim who walks into the cone late is still caught.
            hit = hit || TryBlowAway(victim, damage);
            (roar.position, roar.rotation) = (Attack_RoarSrc.Position, Attack_RoarSrc.Rotation);
            yield return null;
        }

        // The order matters: the particles are stopped, get 0.25 seconds to fade, and only then
        // are cleared and given back.
        roar.StopParticles();
        yield return Wait(RoarFadeTime);
        roar.ClearParticles();
        GiveBack(roar.SceneObject);
        StartAI();
        yield return OfferAfter(Attack_RoarCooldown, RoarAttack);
    }

    public IEnumerator SummonAttack()
    {
        ShootBoss_StartAttack(RabbitAnims.Summon);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(Attack_Spawner, Attack_Minions, Attack_SummonCount);
        yield return OfferWhenMinionsAreFew(Attack_SummonCooldown, Attack_MaxSummonedUnits, Attack_SummonCount, SummonAttack);
    }

    public IEnumerator EatCarrotAttack()
    {
        ShootBoss_StartAttack(RabbitAnims.Eat);
        yield return ShootBoss_OnFireWait;

        Attack_EatingAudio?.playRandomClip(1);
        // The bites share one meal: 0.15 / 5 makes 3 percent of full health each, 0.05 seconds
        // apart. Death between two bites forfeits the rest.
        for (int bite = 0; bite < Bites && isAlive; bite++)
        {
            BUtils.PlayVFX(Attack_EatingVfx, Attack_EatSpillZone.Position, CrumbsTime);
            Heal(MaxHealth * Attack_EatHeal / Bites, true);
            yield return Wait(BiteTime);
        }

        yield return OfferAfter(Attack_EatCooldown, EatCarrotAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(ThrowCarrotAttack);
        Offer(RoarAttack);
        if (Battlefield.Run.tutorialActive)
            return;

        Offer(SummonAttack);
        Offer(EatCarrotAttack);
    }

    /// <summary>
    /// Checks the reach, then the cone. It relies on AimAt giving no direction for a missing
    /// victim, because the victim is used unchecked afterwards. Standing at exactly the full
    /// distance still counts as within reach.
    /// </summary>
    bool TryBlowAway(AUnit? victim, float damage)
    {
        if (AimAt(victim) is not { } away || DistanceTo(victim!) > Attack_RoarDistance)
            return false;

        // Half the opening lies on each side of the mouth's facing: at 45 degrees, a victim 20
        // degrees off is hit and one 25 degrees off is not.
        if (Maths.Angle(Attack_RoarSrc.Forward.Flat, away) > Attack_RoarAngle / 2)
            return false;

        // Only the damage depends on this check. A victim already dead is still pushed, and that
        // too uses up the roar's one hit.
        if (victim!.isAlive)
            victim.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);

        victim.unitRbody?.AddAcceleration(away * RoarPush);
        return true;
    }
}

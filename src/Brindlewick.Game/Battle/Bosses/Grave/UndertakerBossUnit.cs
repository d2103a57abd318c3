/*
 * Runs three attacks as coroutines that share one cycle: build the shot, start the animation, wait
 * for its fire moment, launch, then offer the same attack again after its cooldown. OnInit makes
 * the first offers. The mouse and shovel attacks lay their markers before the animation and aim at
 * them after it, while the bones need no markers and fan out from the weapon holder.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Stands its ground: sends mice scurrying to the hero's feet, throws shovelfuls of grave earth, and flings bones from its coffin.</summary>
public class UndertakerBossUnit : BossUnit
{
    /// <summary>How far from the hero the mice run to.</summary>
    const float MouseSpread = 4;

    public float Attack_MouseDamageMult = 1;
    public float Attack_MouseCooldown = 5;

    /// <summary>Seconds between two mice.</summary>
    public float Attack_MouseDelay = 0.1f;

    public int Attack_MouseCount = 8;

    /// <summary>A shot that walks over the floor to a point.</summary>
    public SceneObject Attack_MouseBullet = null!;

    public float Attack_ShovelDamageMult = 1;
    public float Attack_ShovelCooldown = 5;

    /// <summary>Seconds between two waves.</summary>
    public float Attack_ShovelDelay = 0.1f;

    public int Attack_ShovelWaves = 3;

    /// <summary>Shovelfuls in each wave.</summary>
    public int Attack_ShovelCount = 8;

    public SceneObject Attack_ShovelBullet = null!;

    public float Attack_BonesDamageMult = 1;
    public float Attack_BonesCooldown = 5;

    /// <summary>Not read: the bones leave together.</summary>
    public float Attack_BonesDelay = 0.1f;

    /// <summary>The opening of the fan, in degrees.</summary>
    public float Attack_BonesAngle = 30;

    public int Attack_BonesCount = 3;
    public SceneObject Attack_BonesBullet = null!;

    /// <summary>Cleared, the fan opens from its left edge further to the left.</summary>
    public bool Attack_BonesIsClockwise = true;

    public enum UndertakerAnims
    {
        Mouse = 4,
        Shovel = 5,
        Coffin = 6,
    }

    public IEnumerator MouseAttack()
    {
        var mouse = new BossShot(Attack_MouseBullet, Damage(Attack_MouseDamageMult))
        {
            Unreported = true,
            WrongKind = "UndertakerBoss unit uses wrong bullet",
        };
        // Without a target no markers are laid here, yet the animation and the cooldown still run.
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_MouseCount, SplashRadius, target, MouseSpread, MouseSpread, true);

        ShootBoss_StartAttack(UndertakerAnims.Mouse);
        yield return ShootBoss_OnFireWait;

        yield return EachMarker(Attack_MouseDelay, (marker, _) =>
        {
            var walker = mouse.Take<WalkingNoRecalcBulletComponent>();
            // The mouse is set down ahead of the boss before the launch, although the launch is
            // given the boss's own position as its origin.
            walker.b_position = position + Forward;
            Launch(walker, mouse, position, marker.b_position);
            walker.SetHighlight(marker.SceneObject);
        });
        yield return OfferAfter(Attack_MouseCooldown, MouseAttack);
    }

    public IEnumerator ShovelAttack()
    {
        var shovelful = new BossShot(Attack_ShovelBullet, Damage(Attack_ShovelDamageMult))
        {
            Unreported = true,
            WrongKind = "UndertakerBoss unit uses wrong bullet",
        };
        // Markers for all waves are laid at once, 3 * 8 = 24 by default, so the whole pattern is
        // set before the first throw.
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_ShovelWaves * Attack_ShovelCount, SplashRadius, true);
        ShootBoss_StartAttack(UndertakerAnims.Shovel);
        yield return ShootBoss_OnFireWait;

        for (int wave = 0; wave < Attack_ShovelWaves; wave++)
        {
            for (int i = 0; i < Attack_ShovelCount; i++)
            {
                // Wave 2 of 8 takes markers 16 to 23. A missing marker skips only its own
                // shovelful.
                if (TakeMarker(i + Attack_ShovelCount * wave) is not { } marker)
                    continue;

                var at = marker.b_position;
                LobOnto<ParabolaClusterBulletComponent>(marker, shovelful, weaponHolder.Position);
                // The shot is marked Unreported, so each throw is reported here by hand, with the
                // marker's place read before the lob as both points.
                Report(shovelful, at, at);
            }

            // The pause follows the last wave too, so three waves add 0.3 seconds before the
            // cooldown starts.
            yield return Wait(Attack_ShovelDelay);
        }

        CleaAttackPoints();
        yield return OfferAfter(Attack_ShovelCooldown, ShovelAttack);
    }

    public IEnumerator BonesAttack()
    {
        // Taken before the wait, so turning during the animation does not change the fan's
        // direction or origin.
        var (facing, from) = (Forward, weaponHolder.Position);
        ShootBoss_StartAttack(UndertakerAnims.Coffin);
        yield return ShootBoss_OnFireWait;

        var bone = new BossShot(Attack_BonesBullet, Damage(Attack_BonesDamageMult));
        // Three bones over 30 degrees start at -15; a lone bone starts at 0, to fly straight ahead
        // instead of along the left edge.
        var fan = Fan.Sweep(Attack_BonesCount, Attack_BonesAngle, Attack_BonesIsClockwise, Attack_BonesCount == 1 ? 0 : -Attack_BonesAngle / 2);
        FireFan(bone, fan, from, facing);
        yield return OfferAfter(Attack_BonesCooldown, BonesAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Nothing else in this class starts an attack's cycle, so a new attack needs its own offer
        // here.
        Offer(MouseAttack);
        Offer(ShovelAttack);
        Offer(BonesAttack);
    }
}

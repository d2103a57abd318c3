/*
 * Runs a boss with two attacks that share one pattern: mark cells near the target, wait for the
 * clip's moment of fire, then turn each marker into an onion. GrowOnions lets them rise on the
 * spot through Sprout, while ThrowOnions lobs them from the hand. Both offer themselves again
 * after a cooldown, even when there was no target to mark.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Grows poison onions out of the cells around the hero, and lobs more of them from its hand.</summary>
public class OnionBossUnit : BossUnit
{
    const float SproutMarkerRadius = 0.5f;
    /// <summary>
    /// Seconds between two onions: the usual 4 are all up within about 0.1 seconds, almost as one.
    /// </summary>
    const float SproutInterval = 0.025f;
    const float SproutTime = 0.25f;
    const float SproutHeight = 0.15f;

    public AudioClipList? GrowSounds;
    public int GrowCount = 4;
    public float GrowDamageMultiplier = 1;
    public SceneObject GrowPrefab = null!;

    /// <summary>How many cells from the hero an onion may grow.</summary>
    public float GrowPlayerMaxDist = 5;

    public float GrowCooldown = 2;

    public AudioClipList? ThrowSounds;
    public int ThrowCount = 1;
    public float ThrowDamageMultiplier = 1;
    public SceneObject ThrowPrefab = null!;

    /// <summary>The onion in the hand, where the lobs start. Only the clip makes it show.</summary>
    public SceneObject ThrowModelPreview = null!;

    /// <summary>How many cells from the hero a lob may land.</summary>
    public float ThrowPlayerMaxDist = 2;

    public float ThrowCooldown = 2;

    public enum OnionAnims
    {
        GrowOnions = 4,
        ThrowOnion = 5,
    }

    public IEnumerator GrowOnions()
    {
        var bomb = new BossShot(GrowPrefab, Damage(GrowDamageMultiplier), Ricochets: 0) { Sound = GrowSounds, Unreported = true };
        ShootBoss_StartAttack(OnionAnims.GrowOnions);
        // Marked before the wait, so the cells are chosen by where the target stood when the clip
        // began.
        if (target != null)
            SetAttackPointsNearTargetOnCells(CommonBulletsHighlight, GrowCount, SproutMarkerRadius, target, GrowPlayerMaxDist, false);

        yield return ShootBoss_OnFireWait;

        // One onion for each marker the boss still has, and none after its death.
        yield return EachOwnMarker(SproutInterval, (marker, _) => Sprout(bomb, marker), untilDeath: true);
        yield return OfferAfter(GrowCooldown, GrowOnions);
    }

    public IEnumerator ThrowOnions()
    {
        var lob = new BossShot(ThrowPrefab, Damage(ThrowDamageMultiplier)) { Sound = ThrowSounds };
        ShootBoss_StartAttack(OnionAnims.ThrowOnion);
        if (Shoot_basicTarget != null)
            SetAttackPointsNearTargetOnCells(CommonBulletsHighlight, ThrowCount, SplashRadius, Shoot_basicTarget, ThrowPlayerMaxDist, true);

        yield return ShootBoss_OnFireWait;

        // The clip made the onion in the hand visible; it is hidden as the lobs leave. Its size
        // does not affect its position, which still serves as their start.
        ThrowModelPreview.LocalScale = Vector3.Zero;
        CommonThrowSounds.playRandomClip(1);
        // With a delay of 0 the lobs are not spread out in time, unlike the growing onions.
        yield return EachOwnMarker(
            0, (marker, _) => LobOnto<ParabolaPoisonBulletComponent>(marker, lob, ThrowModelPreview.Position), untilDeath: true);
        yield return OfferAfter(ThrowCooldown, ThrowOnions);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(GrowOnions);
        Offer(ThrowOnions);
        // Hidden from the start, so that no onion shows in the hand before the first throw.
        ThrowModelPreview.LocalScale = Vector3.Zero;
    }

    void Sprout(BossShot bomb, BulletHighlightComponent marker)
    {
        // The zero vector gives the onion no way to go: it stays on its marker and only grows
        // there.
        var onion = Launch(bomb.Take<BullePoisonBombComponent>(), bomb, marker.b_position, Vector3.Zero);
        onion.ScaleUp(SproutTime);
        onion.SetHighlight(marker.SceneObject);
        // Set after Launch, which was given the marker's own position, so that the onion ends up
        // at its own height above the floor.
        onion.b_position = marker.b_position with { Y = SproutHeight };
    }
}

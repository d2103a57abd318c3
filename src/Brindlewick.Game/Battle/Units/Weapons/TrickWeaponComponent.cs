namespace Brindlewick.Battle.Units;

/// <summary>Fires several kinds of shot in turn, of any family, and warns of those that come from above or out of the floor.</summary>
public class TrickWeaponComponent : AWeapon
{
    const float MarkerHeight = 0.1f;
    const float MarkerSize = 2.4f;

    public List<SceneObject> tricks = [];

    /// <summary>The template of the ground marker.</summary>
    public SceneObject marker = null!;

    /// <summary>Seconds from the marking of a place until a zone appears there.</summary>
    public float warningTime = 0.9f;

    /// <summary>Seconds after which a homing lob loses its target, so that it can be dodged.</summary>
    public float homingTime = 0.55f;

    /// <summary>Of a skipping lob.</summary>
    public int hops = 3;

    int turn;

    public override ABullet? FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        if (target == null)
            return null;

        var template = tricks[turn++ % tricks.Count];
        var spot = target.position.Flat;
        if (template.Get<AZoneBullet>() is not { } zone || !ShotLauncher.IsLaid(zone))
            return Launch(template, target, damage, spot);

        Mark(spot).b_destroyer.InitDefault(warningTime);
        StartRoutine(BUtils.c_DelayedExecute(() => Launch(template, target, damage, spot), warningTime));
        return null;
    }

    protected override void OnEnabled() => turn = 0;

    BulletHighlightComponent Mark(Vector3 spot) =>
        BulletHighlightComponent.Grow(marker, new Vector2(MarkerSize)).LayAt(spot with { Y = MarkerHeight });

    ABullet Launch(SceneObject template, AUnit target, float damage, Vector3 spot)
    {
        var shot = Battlefield.Pool.GetOrCreateObject<ABullet>(template);
        if (shot is AFallingBullet or WalkingNoRecalcBulletComponent)
            ((AMarkedBullet)shot).SetHighlight(Mark(spot).SceneObject);

        ShotLauncher.Launch(shot, owner, target, damage, owner.position.Flat, spot, shot is ACustomFlipLob ? hops : 1);
        if (shot is ParabolaHomingBulletComponent)
            shot.StartRoutine(BUtils.c_DelayedExecute(() => shot.SetCustomTarget(null), homingTime));

        return shot;
    }
}

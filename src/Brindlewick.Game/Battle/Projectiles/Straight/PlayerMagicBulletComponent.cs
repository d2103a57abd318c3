namespace Brindlewick.Battle.Projectiles;

/// <summary>The staff's shot, which bends towards the hero's target, harder the longer it flies.</summary>
public class PlayerMagicBulletComponent : PlayerBulletComponent
{
    const float TurnPerDistance = 0.75f;
    const float AimHeight = 1;
    const float EndsBeforeWall = 0.75f;

    /// <summary>What ends the flight when it lies just ahead.</summary>
    public int collisionMask = Layers.RicochetMask;

    AUnit? target;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        if (owner is Soldier { target.isAlive: true } soldier)
            target = soldier.target;

        base.Init(owner, damage, index, start, direction, ricochets);
    }

    protected override bool CanHit(AUnit unit) => unit.currentTeam != owner_unit.currentTeam;

    protected override void OnHit(AUnit? unitHit)
    {
        OnCollisionFx();
        DoDamage(unitHit);
        if (!Pierces(unitHit))
            DestroyBullet(false);
    }

    protected override IEnumerator BulletMovement()
    {
        while (!finished)
        {
            Steer();
            pathStage += speed * Time.Delta;
            direction = SceneObject.Forward;
            b_position += direction * (speed * Time.Delta);

            // Through the lowered end walls of a cleared room no wall lies ahead: the shot flies on to its reach, as a straight one
            // does, so that a chest that came in late is still hit from straight below or above.
            bool wallAhead = Physics.Raycast(b_position, direction, out var hit, rayLength, collisionMask);
            bool outOfTheOpenEnd = !wallAhead && pathStage < rayLength && Battlefield.Map is { mapComponent: { } floor } && floor != null
                && floor.EndsOpen;
            finished = !outOfTheOpenEnd && (!wallAhead || hit.Distance < EndsBeforeWall || hit.Distance + 1 > rayLength);
            yield return null;
        }

        owner_unit.skills.OnMiss(this, damage);
        OnCollisionFx();
        DestroyBullet(false);
    }

    void Steer()
    {
        if (target == null || !target.isAlive)
        {
            target = (owner_unit as Soldier)?.target ?? target;
            return;
        }

        if (Maths.Angle(SceneObject.Forward, target.position - b_position) >= 90)
            return;

        var wanted = Quaternion.LookRotation((target.position with { Y = AimHeight }) - b_position);
        b_rotation = Maths.Slerp(b_rotation, wanted, pathStage * Time.Delta * TurnPerDistance);
    }
}

/*
 * Releases snakesAmount units through MobSpawner and starts a MoveUnit routine on each, which
 * walks it towards a wall while it grows from nothing. The routines share bushIsAlive: while it is
 * set, a unit gets its AI back only when it is both fully grown and standing still, and once it is
 * cleared full size is enough.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Lets out its brood one by one, each growing as it crawls away, and then withers.</summary>
public class BushMobsSpawnPointUnit : AUntouchableUnit
{
    const float RayHeight = 0.15f;
    const float GrowthPerFrame = 0.01f;

    public int snakesAmount;

    /// <summary>Seconds after each release.</summary>
    public float cooldownBetweenSnakesSpawn;

    /// <summary>Plays no part: a released unit crawls until it is fully grown.</summary>
    public float timeToMoveUnitFromTheBush;
    public SceneObject snakePrefab = null!;

    bool bushIsAlive = true;

    protected override void OnInit()
    {
        base.OnInit();
        bushIsAlive = true;
        StartRoutine(MobSpawner());
    }

    IEnumerator MobSpawner()
    {
        Animator_SetState(UnitState.Idle);
        for (int i = 0; i < snakesAmount; i++)
        {
            var unit = UnitSpawning.BringIn(snakePrefab, position);
            unit.SceneObject.LocalScale = Vector3.Zero;
            unit.StartRoutine(MoveUnit(unit));
            yield return Battlefield.Wait(cooldownBetweenSnakesSpawn);
        }

        bushIsAlive = false;
        yield return null;
        Animator_SetState(UnitState.Die);
    }

    IEnumerator MoveUnit(AUnit unit)
    {
        if (unit is not Soldier young)
            yield break;

        young.StopAI();
        var way = VectorExtensions.RndDirection();
        // The ray starts at the bush, not at the unit. Without a wall that way the unit grows on
        // the spot.
        if (Hazard.WallAhead(position with { Y = RayHeight }, way) is { } wall)
            young.Walk_MoveToPosition((wall - way).Flat, true);

        var body = young.SceneObject;
        while ((young.isMoving && bushIsAlive) || body.LocalScale.X < 1)
        {
            // Growth counts frames, not seconds: about 100 frames from 0 to 1, and none while
            // Time.Delta is 0.
            if (body.LocalScale.X < 1 && Time.Delta > 0)
                body.LocalScale += new Vector3(GrowthPerFrame);

            yield return null;
        }

        young.ResumeAI();
    }
}

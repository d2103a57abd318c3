namespace Brindlewick.Battle.Projectiles;

/// <summary>Hops from cell to cell and at last back to its owner, leaving a mine after every hop.</summary>
public class RandomFlyingClusterBulletComponent : ABullet
{
    const float Scatter = 0.25f;

    /// <summary>Seconds of each stay.</summary>
    public float timeStayOnMineLanding;

    /// <summary>The share of the stay after which the laying is shown.</summary>
    public float timeShiftOnStayToTriggerAttackAnim;

    /// <summary>The bounds of a hop, in cells.</summary>
    public float minDistToSelectRandomPos, maxDistToSelectRandomPos;

    /// <summary>The bounds of the number of random hops; the upper one is excluded.</summary>
    public int ricoshetsCountRandomizerMin, ricoshetsCountRandomizerMax;

    public SceneObject mine = null!;

    /// <summary>Authored, but without effect.</summary>
    public SceneObject? onLendingVFX;

    protected override IEnumerator BulletMovement()
    {
        b_position = startpoint;
        int hops = Rng.Range(ricoshetsCountRandomizerMin, ricoshetsCountRandomizerMax);
        for (int hop = 0; hop <= hops; hop++)
        {
            bool homeward = hop == hops;
            var from = b_position;
            var to = homeward ? owner_unit.position : NextSpot();
            float lasting = Vector3.Distance(from, to) / speed;
            for (float time = 0; time < lasting; time += Time.Delta)
            {
                b_position = Maths.Lerp(from, homeward ? owner_unit.position : to, time / lasting);
                yield return null;
            }

            yield return StartRoutine(MineLender());
        }

        DestroyBullet(false);
        moveRoutine = null;
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        DestroyBullet(false);
    }

    /// <summary>With no free cell in range it stays where it is.</summary>
    Vector3 NextSpot()
    {
        var cell = BUtils.GetAnyFreeCellOnMap(b_position, minDistToSelectRandomPos, maxDistToSelectRandomPos);
        return cell == Vector3.Zero ? b_position : cell.AddRndShift(Scatter);
    }

    IEnumerator MineLender()
    {
        var spot = b_position;
        yield return Battlefield.Wait(timeStayOnMineLanding * timeShiftOnStayToTriggerAttackAnim);

        GetInChildren<Animator>()?.SetTrigger("Attack");
        yield return Battlefield.Wait(timeStayOnMineLanding * (1 - timeShiftOnStayToTriggerAttackAnim));

        Battlefield.Pool.GetOrCreateObject<ABullet>(mine).Init(owner_unit, damage, 0, spot, spot, 1);
    }
}

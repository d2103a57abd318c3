/*
 * Marks points around the target, bellows for half a second, then drops a stone on each marker
 * with a pause after each. The markers must be set first, because the loop reads them back from
 * Enemy_attackPoints. Drop turns one marker into a falling shot and hands the marker over to it.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Bellows until the room shakes, and stones rain down around the target.</summary>
public class StoneBoulderUnit : MeeleRangeUnit
{
    const float Scatter = 3;
    const float BellowSeconds = 0.5f;
    const float DropHeight = 15;

    /// <summary>Where the skills are told that the room's near edge lies.</summary>
    const float NominalRoomStart = 400;

    public SceneObject CrystalBulletHighlight = null!;
    public ParticleEmitter soundWavesVfx = null!;

    protected override IEnumerator RangeAttack()
    {
        float damage = Damage;
        float splash = stats.GetStatValue(Stats.SplashRadius);
        SetAttackPointsNearTarget(CrystalBulletHighlight, RangeCount, splash, Shoot_basicTarget!, Scatter, Scatter, hideView: true);
        var room = Map;

        soundWavesVfx.Play(true);
        GameCore.ui.camera.cameraController.Shake();
        yield return Battlefield.Wait(BellowSeconds);

        soundWavesVfx.Stop(true);
        for (int i = 0; i < Enemy_attackPoints.Count; i++)
        {
            if (Enemy_attackPoints[i] is not { } marker)
                continue;

            Drop(room, marker, damage, i);
            // The stone holds the marker from here on. The slot is emptied rather than removed, so
            // the count and the indices of the stones still to come do not shift.
            Enemy_attackPoints[i] = null!;
            yield return ShotPause;
        }
    }

    void Drop(LevelMapData room, BulletHighlightComponent marker, float damage, int index)
    {
        var point = marker.b_position;
        var stone = EnemyMoves.TakeShot<TopDownBulletComponent>(RangeBullet, "UNIT USES WRONG BULLET");
        stone.SceneObject.LocalEulerAngles = new Vector3(0, Rng.Range(0, 360), 0);
        // Only X is taken from the point. With origin.Z 0 and a room height of 20, a stone for (4,
        // 0, 8) starts at (4, 15, 20), 12 away in Z rather than straight above.
        stone.Init(this, damage, 0, new Vector3(point.X, DropHeight, room.origin.Z + room.height), point, index);
        this.ReportShot(damage, new Vector3(room.width, DropHeight, room.height + NominalRoomStart), point, index);
        stone.SetHighlight(marker.SceneObject);
    }
}

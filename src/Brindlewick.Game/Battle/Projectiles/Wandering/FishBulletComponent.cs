/*
 * CalcFishPath lays the corners of the zigzag before the launch, and BulletMovement follows them
 * by the distance flown until pathStage reaches totalDist. FindLeg turns that distance into a leg
 * and a share of it, which give both the place and the height of the leap. A change of leg counts
 * as a landing, and the end of the path splashes once more before the fizzle.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>Leaps along a zigzag of six legs, splashing at each landing.</summary>
public class FishBulletComponent : BulletComponent
{
    const int Legs = 6;
    const float FirstLeg = 2;
    const float Zigzag = 45;
    const float HeadStart = 0.05f;

    /// <summary>The length of every leg but the first.</summary>
    public float FishJumpDistance = 3;

    public AudioClipList? SplashSound;
    public ParticleEmitter? Splash;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        CalcFishPath(start, direction, Legs);
        ArmWithoutSplash(owner, damage, index, startpoint, this.direction);
        pathStage = HeadStart;
        b_position = start;
        BuildPathMap();
        EnableVisuals();
        StartMoving();
    }

    protected override IEnumerator BulletMovement()
    {
        while (pathStage < totalDist)
        {
            pathStage += Time.Delta * speed;
            bool onPath = FindLeg(out int leg, out var from, out var to, out float share);
            var point = Maths.Lerp(from, to, share);
            // The factor is zero at both ends of a leg and peaks halfway: 0.5 * 4 makes twice the
            // path's height, and 0.5 * 8 on the first leg four times.
            if (onPath)
                point.Y *= (0.5f - Math.Abs(0.5f - share)) * (leg == 0 ? 8 : 4);

            if (onPath && leg != pathIndex)
            {
                TurnIntoLeg(to);
                direction = (to - point).Normalized;
                pathIndex = leg;
                Splash?.Play();
                SplashSound?.playRandomClip(1);
            }

            b_position = point;
            yield return null;
        }

        Splash?.Play();
        ReportMiss();
        Fizzle();
    }

    void CalcFishPath(Vector3 start, Vector3 direction, int ricochets)
    {
        // Starting 22.5 degrees to one side lets the alternating turns of 45 degrees swing evenly
        // about the aimed line.
        var heading = BUtils.Turned(direction.Y > 0 ? direction.Flat.Normalized : direction, -Zigzag / 2);
        float turn = Zigzag;
        bullet_path.Clear();
        bullet_path.Add(start);
        for (int leg = 0; leg < ricochets; leg++)
        {
            float length = leg == 0 ? FirstLeg : FishJumpDistance;
            if (Physics.Raycast(bullet_path[^1], heading, out var hit, length, Layers.WallMask))
            {
                bullet_path.Add(hit.Point);
                // A wall cuts the leg short, yet it still counts as one of the six. The mirrored
                // heading serves the next leg unturned, and the pending turn waits for the next
                // leg that meets no wall.
                heading = heading.Mirror(x: hit.Normal.X != 0, z: hit.Normal.X == 0);
                continue;
            }

            bullet_path.Add(bullet_path[^1] + heading * length);
            heading = BUtils.Turned(heading, turn);
            turn = -turn;
        }
    }
}

namespace Brindlewick.Battle.Bosses;

// A ring of crystals that circles the boss for a while and flies home.
public partial class FinalSkyBossUnit
{
    const float CrystalOrbitTime = 15;
    const float CrystalArcHeight = 1;
    const float CrystalFlightTime = 0.25f;
    const float UncorrectedArcScale = 10;
    const float ArcTop = 0.7f;
    const int ArcChords = 20;

    /// <summary>Set when the crystals are made.</summary>
    public float Attack_CrystalDamageMult = 1;

    public float Attack_CrystalCooldown = 5;

    /// <summary>Not read.</summary>
    public float Attack_CrystalDelayBetween = 0.15f;

    /// <summary>Radius of the ring, in cells.</summary>
    public float Attack_CrystalDistanceFromCenter = 5;

    /// <summary>Hurts whoever it touches.</summary>
    public SceneObject Attack_CrystalBullet = null!;

    /// <summary>Not read.</summary>
    public SceneObject? Attack_CrystalAttackPoint;

    /// <summary>Carries the circling crystals.</summary>
    public SceneObject RotatorTransform = null!;

    /// <summary>Degrees per second.</summary>
    public float Attacl_RotationSpeed = 100;

    public int Attack_CrystalCount = 3;

    /// <summary>The crystals' places at home, one for each.</summary>
    public List<SceneObject> Attack_CrystalOrigins = [];

    public readonly List<SpinningBulletWithReturnComponent> ballsCtrls = [];

    /// <summary>The crystals circle.</summary>
    public bool isCrystalAttack;

    public Routine? rotatorRoutine;

    public IEnumerator CrystalAttack()
    {
        float step = 360f / ballsCtrls.Count;
        var facing = Forward;
        ShootBoss_StartAttack(FinalSkyAnims.CrystalAttack);
        yield return ShootBoss_OnFireWait;

        isCrystalAttack = true;
        ballsCtrls.ForEach(crystal => crystal.SceneObject.SetActive(true));
        Restart(ref rotatorRoutine, Rotator());
        for (int k = 0; k < ballsCtrls.Count; k++)
        {
            ballsCtrls[k].SceneObject.SetParent(RotatorTransform);
            StartRoutine(BulletLerp(ballsCtrls[k].SceneObject, Attack_CrystalOrigins[k].Position, Slot(facing, step, k),
                CrystalArcHeight, CrystalFlightTime, true, step, k, false));
        }

        yield return Wait(CrystalOrbitTime);

        isCrystalAttack = false;
        for (int k = 0; k < ballsCtrls.Count; k++)
        {
            var crystal = ballsCtrls[k].SceneObject;
            crystal.SetParent(null);
            StartRoutine(BulletLerp(crystal, crystal.Position, Attack_CrystalOrigins[k].Position, CrystalArcHeight, CrystalFlightTime,
                true, step, k, true));
        }

        yield return OfferAfter(Attack_CrystalCooldown, CrystalAttack);
    }

    /// <summary>Keeps the pivot on the boss and turns it, for as long as the crystals circle.</summary>
    public IEnumerator Rotator()
    {
        RotatorTransform.SetParent(null);
        for (float yaw = 0; isCrystalAttack; yaw += Time.Delta * Attacl_RotationSpeed)
        {
            RotatorTransform.Position = position with { Y = RotatorTransform.Position.Y };
            RotatorTransform.EulerAngles = new Vector3(0, yaw, 0);
            yield return null;

            foreach (var crystal in ballsCtrls)
                crystal.SceneObject.EulerAngles = new Vector3(0, 180, 0);
        }

        rotatorRoutine = null;
    }

    /// <summary>One crystal's arc. Its end is followed as it moves: the slot turns with the pivot, and home moves with the boss.</summary>
    /// <param name="isCorrected">Height and time are per unit of the way.</param>
    /// <param name="moveBack">It flies home, and hides there.</param>
    public IEnumerator BulletLerp(
        SceneObject objToMove, Vector3 startPos, Vector3 endPos, float height, float timeToMove, bool isCorrected, float angle, int i,
        bool moveBack)
    {
        var mid = Maths.Lerp(startPos, endPos, ArcTop);
        mid.Y = isCorrected ? Vector3.Distance(startPos, endPos) * height : height * UncorrectedArcScale;
        float flightTime = isCorrected ? BUtils.u_GetBezierLength(startPos, mid, endPos, ArcChords) * timeToMove : timeToMove;
        var facing = Forward;
        for (float time = 0; time < flightTime; time += Time.Delta)
        {
            endPos = moveBack ? Attack_CrystalOrigins[i].Position : Slot(facing, angle, i);
            float share = time / flightTime;
            var (p, q) = (Maths.Lerp(startPos, mid, share), Maths.Lerp(mid, endPos, share));
            objToMove.LookAt(q);
            objToMove.Position = Maths.Lerp(p, q, share);
            yield return null;
        }

        if (moveBack)
            objToMove.SetActive(false);
    }

    Vector3 Slot(Vector3 facing, float step, int k) =>
        RotatorTransform.Position + BUtils.Turned(facing, step * k) * Attack_CrystalDistanceFromCenter;

    // One for each home place at most, since a crystal without one would have nowhere to rest.
    void MakeCrystals()
    {
        ballsCtrls.Clear();
        float damage = Damage(Attack_CrystalDamageMult);
        for (int k = 0; k < Math.Min(Attack_CrystalCount, Attack_CrystalOrigins.Count); k++)
        {
            var crystal = Borrow(Attack_CrystalBullet).Get<SpinningBulletWithReturnComponent>()
                ?? throw new MissingComponentException("FinalSkyBoss unit uses wrong bullet");
            crystal.SceneObject.Position = Attack_CrystalOrigins[k].Position;
            crystal.Init(this, damage, 0);
            ballsCtrls.Add(crystal);
            crystal.SceneObject.SetActive(false);
        }
    }
}

namespace Brindlewick.Battle.Enemies;

/// <summary>Sprays a loose volley at where its target stood when the attack began.</summary>
public class StaticTrapUnit : ARootedUnit
{
    const float Spacing = 0.15f;

    public LookAt whereToLook;

    /// <summary>Seconds after each shot of a volley; 0 fires them all at once.</summary>
    public float delayBetweenRangeCount;

    /// <summary>The most that a shot of a volley strays to either side, in degrees.</summary>
    public float randomAngle = 15;

    public enum LookAt
    {
        center,
        enemy,
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (whereToLook == LookAt.enemy)
            StartRoutine(LookRoutine());
        else if (whereToLook == LookAt.center)
            SceneObject.LookAt(Map.MapCenter);
    }

    protected override void OnFire() => StartRoutine(RangeAttack());

    IEnumerator LookRoutine()
    {
        while (isAlive)
        {
            if (target != null)
                SceneObject.LookAt(target.position);

            yield return null;
        }
    }

    IEnumerator RangeAttack()
    {
        PlayWeaponSound();
        var (start, direction, shots, ricochets) = PlanVolley();
        float damage = CalcDamage(shots);
        if (shots == 1)
        {
            FireWeapon(damage, start, direction, ricochets);
            yield break;
        }

        var side = Vector3.Cross(direction, Vector3.UnitY);
        for (int i = 0; i < shots; i++)
        {
            float offset = -Spacing * (shots - 1) / 2 + Rng.Range(-Spacing, Spacing) * i;
            FireWeapon(damage, start + side * offset, direction.RotateDir(y: Rng.Range(-randomAngle, randomAngle)), ricochets);
            if (delayBetweenRangeCount != 0)
                yield return Battlefield.Wait(delayBetweenRangeCount);
        }
    }
}

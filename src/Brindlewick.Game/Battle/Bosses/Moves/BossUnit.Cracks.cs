namespace Brindlewick.Battle.Bosses;

// Cracks that creep over the floor.
public abstract partial class BossUnit
{
    const float CrackTipHeight = 0.15f;
    const float CrackHeight = 0.05f;
    const float CrackJitter = 0.75f;
    const float CrackLife = 1;
    const float CrackClosingTime = 0.1f;

    /// <summary>A line of the present attack has reached the hero, so the others spare him.</summary>
    protected bool playerHitByAttack;

    /// <summary>
    /// Sends a fan of lines from one step ahead of the boss, or from <paramref name="start"/>. They creep on beside whatever it does next.
    /// </summary>
    /// <param name="firstJitter">How far the first step of each line may stray sideways.</param>
    protected void SendCracks(CrackLine line, Fan fan, Vector3? start = null, float firstJitter = CrackJitter)
    {
        playerHitByAttack = false;
        var from = start ?? position + Forward;
        for (int i = 0; i < fan.Count; i++)
            StartRoutine(PowerAttackLine(line, from, fan.Direction(Forward, i), firstJitter));
    }

    /// <summary>Plays an attack's clip and, at its fire event, sends a fan of lines from one step ahead of the boss.</summary>
    protected IEnumerator CracksAtFire<T>(T clip, CrackLine line, Fan fan) where T : struct, Enum
    {
        ShootBoss_StartAttack(clip);
        yield return ShootBoss_OnFireWait;

        SendCracks(line, fan);
    }

    /// <param name="firstJitter">How far the first step may stray sideways; the later ones stray up to 0.75.</param>
    protected IEnumerator PowerAttackLine(CrackLine line, Vector3 start, Vector3 direction, float firstJitter = CrackJitter)
    {
        var tip = start + Vector3.UnitY * CrackTipHeight;
        var side = Vector3.Cross(direction, Vector3.UnitY);
        int cracks = 0;
        do
        {
            float jitter = cracks == 0 ? firstJitter : CrackJitter;
            var step = direction + side * Rng.Range(-jitter, jitter);
            yield return OpenCrack(line, tip, step.Normalized);
            tip += step;

            if (!playerHitByAttack && Vector3.Distance(Hero.position, tip) <= line.Reach)
            {
                Hero.TakeDamage(this, Damage(line.DamageFactor), line.DamageType, DmgSource.ByAbility);
                playerHitByAttack = true;
                break;
            }
        }
        while (Map.IsInsideMap(tip, 0, 1) && ++cracks < line.Length);

        BUtils.PlayImpact(line.Finish, tip);
    }

    static IEnumerator OpenCrack(CrackLine line, Vector3 place, Vector3 facing)
    {
        var crack = Battlefield.Pool.GetOrCreateObject<RendererPropsController>(line.Crack);
        crack.ClearParams();
        crack.render_position = place with { Y = CrackHeight };
        crack.SceneObject.LookAt(place + facing);
        crack.SceneObject.Require<DelayedObjectDestroyer>().InitScale(CrackLife, CrackClosingTime, Vector3.UnitZ, EaseType.linear);

        for (float time = 0; time < line.SecondsPerCrack; time += Time.Delta)
        {
            crack.SetFloatParam(Constants.ShadeVars.Progress, time / line.SecondsPerCrack);
            yield return null;
        }

        crack.SetFloatParam(Constants.ShadeVars.Progress, 1);
    }
}

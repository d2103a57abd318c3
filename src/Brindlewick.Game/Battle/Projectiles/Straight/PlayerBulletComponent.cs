namespace Brindlewick.Battle.Projectiles;

/// <summary>The hero's shot, whose skill trails fade out after it has gone.</summary>
public class PlayerBulletComponent : BulletComponent
{
    protected override IEnumerator DieDelay()
    {
        Vanish(activeTrailsEffects);
        yield return Battlefield.Wait(dieDelayTime);

        ReturnToPool();
    }
}

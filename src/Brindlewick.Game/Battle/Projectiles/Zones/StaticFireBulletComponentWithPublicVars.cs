namespace Brindlewick.Battle.Projectiles;

/// <summary>A field of fire, which still burns while its last flames die down.</summary>
public class StaticFireBulletComponentWithPublicVars : APuddleZone
{
    /// <summary>Seconds in which the flames die down.</summary>
    public float timeToStopParticles = 0.5f;

    /// <summary>The life of the next use, in seconds.</summary>
    public float BulletLifetime { get; set; }

    protected override IEnumerator DieDelay()
    {
        yield return Battlefield.Wait(BulletLifetime);

        effects.exFullStop(true);
        yield return Battlefield.Wait(timeToStopParticles);

        StopHurting();
        Disappear();
    }
}

namespace Brindlewick.Battle.Bosses;

// Single shots and fans.
public abstract partial class BossUnit
{
    protected static AudioClipList CommonThrowSounds => GameCore.sounds.db.battle_throw_clips;

    /// <summary>Launches one projectile along a direction.</summary>
    protected ABullet Fire(BossShot shot, Vector3 start, Vector3 direction, SceneObject? parent = null) =>
        Fire<ABullet>(shot, start, direction, parent);

    protected T Fire<T>(BossShot shot, Vector3 start, Vector3 direction, SceneObject? parent = null) where T : ABullet
    {
        var bullet = shot.Take<T>(parent);
        bullet.b_position = start;
        bullet.SceneObject.LookAt(start + direction);
        return Launch(bullet, shot, start, direction);
    }

    /// <summary>Starts a prepared projectile. <paramref name="aim"/> is a direction or a point, as its kind reads it.</summary>
    protected T Launch<T>(T bullet, BossShot shot, Vector3 start, Vector3 aim) where T : ABullet
    {
        bullet.Init(this, shot.Damage, 0, start, aim, shot.Ricochets);
        if (!shot.Unreported)
            Report(shot, start, aim);

        return bullet;
    }

    protected void Report(BossShot shot, Vector3 start, Vector3 aim) =>
        skills.OnShoot(Shoot_basicTarget, shot.Damage, 0, start, aim, shot.Ricochets);

    /// <summary>A whole fan in one frame.</summary>
    protected void FireFan(BossShot shot, Fan fan, Vector3 start, Vector3 aim)
    {
        for (int i = 0; i < fan.Count; i++)
            Fire(shot, start, fan.Direction(aim, i));
    }

    /// <summary>
    /// Plays an attack's clip and, at its fire event, sends a fan one shot at a time along where the boss looked as the clip began,
    /// from where its weapon was then. A pause of 0 sends the whole fan at once.
    /// </summary>
    /// <param name="from">Where each shot leaves from instead, asked with its place in the fan as it leaves.</param>
    /// <param name="turns">The fan is sent that many times over, one shot after the other.</param>
    /// <param name="untilReload">The attack goes on until the clip's reload event.</param>
    protected IEnumerator FanAtFire<T>(
        T clip, BossShot shot, Fan fan, float pause, Func<int, Vector3>? from = null, int turns = 1, bool untilReload = false)
        where T : struct, Enum
    {
        var (aim, weapon) = (Forward, weaponHolder.Position);
        ShootBoss_StartAttack(clip);
        yield return ShootBoss_OnFireWait;

        yield return OneByOne(turns * fan.Count, pause, n =>
        {
            int i = n % fan.Count;
            Fire(shot, from?.Invoke(i) ?? weapon, fan.Direction(aim, i));
        });

        if (untilReload)
            yield return ShootBoss_OnReloadWait;
    }

    /// <summary>Does something that many times, with a pause after each; a pause of 0 is none.</summary>
    protected static IEnumerator OneByOne(int count, float pause, Action<int> act)
    {
        for (int i = 0; i < count; i++)
        {
            act(i);
            if (pause != 0)
                yield return Wait(pause);
        }
    }
}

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
    /// Plays an attack's clip and, at its fire event, sends a fan one shot at a time from where the boss stood and looked as the clip
    /// began. A pause of 0 sends the whole fan at once.
    /// </summary>
    protected IEnumerator FanAtFire<T>(T clip, BossShot shot, Fan fan, float pause) where T : struct, Enum
    {
        var (aim, from) = (Forward, weaponHolder.Position);
        ShootBoss_StartAttack(clip);
        yield return ShootBoss_OnFireWait;

        yield return OneByOne(fan.Count, pause, i => Fire(shot, from, fan.Direction(aim, i)));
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

namespace Brindlewick.Content;

/// <summary>The unseen weapons of creatures. Each call makes a new template.</summary>
public static class WeaponKit
{
    const double StarRadius = .4;

    /// <summary>A blow within reach.</summary>
    public static SceneObject Fist(DamageType type = DamageType.Default) => Of(new FistWeaponComponent { damageType = type }, Sfx.Swing);

    /// <summary>One shot at the target.</summary>
    public static SceneObject Gun(SceneObject shot, AudioClip[]? sound = null) => Of(new WeaponComponent { bulletPrefab = shot }, sound);

    /// <summary>Shots evenly all round, the first turned by <paramref name="offset"/> degrees. By default the star does not turn.</summary>
    public static SceneObject Star(SceneObject shot, int count, double offset = 0, AStarWeapon? kind = null) =>
        Points(shot, kind ?? new StaticStarWeaponComponent(), Enumerable.Range(0, count).Select(i => offset + 360.0 * i / count));

    /// <summary>A fan of that full opening in degrees, straight ahead of the owner.</summary>
    public static SceneObject Fan(SceneObject shot, int count, double spread) =>
        Points(shot, new DynamicStarWeaponComponent(),
            Enumerable.Range(0, count).Select(i => spread * (i - (count - 1) / 2.0) / Math.Max(count - 1, 1)));

    /// <summary>Shots of any family from <see cref="Shots"/>, one kind after the other.</summary>
    public static SceneObject Tricks(AudioClip[] sound, params SceneObject[] shots) =>
        Of(new TrickWeaponComponent { tricks = [.. shots], bulletPrefab = shots[0], marker = ShotKit.Marker }, sound);

    public static SceneObject Of(AWeapon weapon, AudioClip[]? sound = null)
    {
        weapon.customSounds ??= new AudioClipList(sound ?? Sfx.Spit);
        return SceneObject.NewTemplate("Weapon").Add(weapon).SceneObject;
    }

    static SceneObject Points(SceneObject shot, AStarWeapon weapon, IEnumerable<double> yaws)
    {
        var root = Of(weapon);
        weapon.bulletPrefab = shot;
        weapon.firePoints = [.. yaws.Select(yaw => new SceneObject("Point", root) { LocalPosition = Dir(yaw) * (float)StarRadius })];
        return root;
    }
}

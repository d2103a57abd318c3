namespace Brindlewick.Devkit;

/// <summary>A weapon that shoots needs a shot, and a star needs points to shoot through.</summary>
public sealed class WeaponsCanFire : RuleForEach<AWeapon>
{
    protected override IEnumerable<string> Mistakes(AWeapon weapon)
    {
        if (weapon is not FistWeaponComponent && weapon.bulletPrefab?.Get<ABullet>() == null)
            yield return "it has no shot";

        if (weapon is AStarWeapon { firePoints.Length: 0 })
            yield return "it has no fire points";
    }
}

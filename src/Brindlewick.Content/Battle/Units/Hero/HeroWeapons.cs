/*
 * Makes the hero's weapons, each with a matching shot, sound and muzzle flash. The named
 * properties and outside callers go through Make, which caches by name and calls Build for a name
 * it has not yet made. Build picks the shot's numbers by kind, creates the model and puts a
 * WeaponComponent on it.
 */
using static Brindlewick.Constants.Animations;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What the hero holds in battle: one of each kind, and the means to make more for items.</summary>
[Roster]
public static class HeroWeapons
{
    /// <summary>
    /// The cache key is the name, without kind, model or colour. A second call to Make with the
    /// same name returns the first weapon whatever else is passed, so each distinct weapon needs
    /// its own name.
    /// </summary>
    public static SceneObject Harpoon => Make(nameof(Harpoon), Weapons.Default, WeaponModels.Harpoon());

    public static SceneObject Bow => Make(nameof(Bow), Weapons.Bow, WeaponModels.Bow());

    public static SceneObject Slingshot => Make(nameof(Slingshot), Weapons.Slingshot, WeaponModels.Slingshot());

    public static SceneObject Staff => Make(nameof(Staff), Weapons.Staff, WeaponModels.Staff(), Energy);

    public static SceneObject Gun => Make(nameof(Gun), Weapons.Gun, WeaponModels.Gun());

    /// <summary>A weapon with a shot of its own, built once for the name. A staff's shot bends towards its target.</summary>
    public static SceneObject Make(string name, Weapons kind, Model model, int shotColour = HeroShot) =>
        Assets.Once((nameof(HeroWeapons), name), () => Build(name, kind, model, shotColour));

    static SceneObject Build(string name, Weapons kind, Model model, int shotColour)
    {
        // Speed and size are traded against each other: the gun's shot is the fastest (30) and
        // smallest (.8), the staff's the slowest (15) and largest (1.15). A kind without a case,
        // such as Default for the harpoon, takes the last row.
        var (speed, size, push, sound) = kind switch
        {
            Weapons.Bow => (26, 1.05, 2.5f, Sfx.Bow),
            Weapons.Slingshot => (19, .85, 4f, Sfx.Throw),
            Weapons.Staff => (15, 1.15, 2f, Sfx.Magic),
            Weapons.Gun => (30, .8, 1.5f, Sfx.Gun),
            _ => (22, 1.0, 3f, Sfx.Shoot),
        };
        var shot = kind == Weapons.Staff ? new PlayerMagicBulletComponent() : new PlayerBulletComponent();
        shot.speed = speed;
        shot.pushOnHit = push;
        shot.ricochetDmgReduce = .75f;
        shot.dieDelayTime = .3f;

        // Keeps the hero's style but overrides its scale and lean for the weapon.
        var held = model.Create(null, ModelStyle.Hero with { Scale = 1, Lean = 0 });
        // The muzzle effect is named by colour alone, as six hex digits, so weapons with the same
        // shot colour ask for the same name. The shot is named after the weapon.
        held.Add(new WeaponComponent
        {
            weaponType = kind,
            bulletPrefab = ShotKit.Hero($"{name} shot", shot, shotColour, size),
            customSounds = new AudioClipList(sound),
            soundPitchChange = true,
            vfxAttackPoint = held.Find("Muzzle"),
            onFireVfxPrefab = EffectKit.Of($"Muzzle {shotColour:X6}", effect => Fx.Flash(effect, shotColour, 1.1), .25),
        });
        return held;
    }
}

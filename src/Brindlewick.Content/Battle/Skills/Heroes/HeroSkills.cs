/*
 * Defines the talents of two heroes and puts them on those heroes' skins. Each skill is built once
 * and shared, so all skins of one hero hold the same skill object. Tinkerbot points to the unit
 * from Drones, and DragonRage to the fireball made here.
 */
using static Brindlewick.Content.Palette;
using HeroID = Brindlewick.Constants.Characters.ID;

namespace Brindlewick.Content;

/// <summary>Cara's drone and Dracken's fireball.</summary>
[Roster]
public static class HeroSkills
{
    public static CharSpawnUnit Tinkerbot => Assets.Once(() => new CharSpawnUnit
    {
        Name = "Tinkerbot",
        skillNameID = "ID_CARA_TALENT_NAME",
        skillDescriptionID = "ID_CARA_TALENT_DES",
        skillPreview = Icons.Gear.With(Icons.Target).OnTile(Violet),
        UnitToSpawn = Drones.Tinkerbot,
        damage = new CharSkillParam { _value = 1, _boostPerLevel = .1f, _formatIndex = 0 },
    });

    /// <summary>
    /// Damage starts at 140 with a boost of 14 a level, a tenth of the base, the same proportion as
    /// Tinkerbot's .1 on 1. The charge time sets no boost.
    /// </summary>
    public static CharDragonRage DragonRage => Assets.Once(() => new CharDragonRage
    {
        Name = "DragonRage",
        skillNameID = "ID_DRACKEN_TALENT_NAME",
        skillDescriptionID = "ID_DRACKEN_TALENT_DES",
        skillPreview = Icons.Flame.With(Icons.Boot).OnTile(Violet),
        RageVfx = SkillEffects.Charge("Dragon rage", Fire, FxSprites.Flame),
        Bullet = Fireball,
        chargetime = new CharSkillParam { _value = 2.5f, _formatIndex = 0 },
        damage = new CharSkillParam { _value = 140, _boostPerLevel = 14, _formatIndex = 1 },
    });

    static SceneObject Fireball => Assets.Once(() =>
    {
        var lob = new ParabolaDizzyBulletComponent
        {
            followTarget = true,
            timeToFly = .05f,
            damageType = DamageType.Fire,
            onHitSFX = true,
            OnCollisionEffect = EffectKit.Of("Dragon fireball blast", root => Fx.Explosion(root, 1)),
        };
        // Fire and 1.6 are given twice, to the shot and to the dart that draws it, so change them
        // together.
        return ShotKit.Hero("Dragon fireball", lob, Fire, 1.6, shot => Fx.Flames(ShotLooks.Dart(shot, Fire, 1.6), .7));
    });

    /// <summary>
    /// Orders run from low to high, and the skins must already be listed by now: a skin added later
    /// would get no skill from these loops.
    /// </summary>
    [Authors(Order = 10)]
    static void Fill(ItemDataBase database)
    {
        Heroes.Get(HeroID.Girl).skins.ForEach(skin => skin.Skill = Tinkerbot);
        Heroes.Get(HeroID.Dragon).skins.ForEach(skin => skin.Skill = DragonRage);
    }
}

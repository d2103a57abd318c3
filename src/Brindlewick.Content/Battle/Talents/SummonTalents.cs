/*
 * Builds the talents that place something in the room: each property gives its skill a template
 * and the numbers that limit or strengthen it, and TalentKit.Talent finishes it. The shadow and
 * the ballista are allied units made by UnitKit, and both fight with the Marksman brain. The
 * illusion and the wall are put together by hand on a Roster template, around a component that
 * gives them their behaviour.
 */
using static Brindlewick.Constants.Talents;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.TalentKit;

namespace Brindlewick.Content;

/// <summary>The talents that put something of the hero's into the room.</summary>
[Roster]
public static class SummonTalents
{
    const int Dusk = 0x4A3888;
    const double IllusionRadius = 2.6;

    public static TalentData Shadow => Assets.Once(() =>
        Talent(ID.Shadow, "7", TalentIcons.Shadow, opensAt: 16, energy: 45, new ShadowMan_ESkill
        {
            shadowSfx = new(Sfx.Spawn),
            shadowPrefab = ShadowClone(),
            LiveTime = Number(8),
            ShadowDamageMul = Power(.9),
        }));

    public static TalentData Ballista => Assets.Once(() =>
        Talent(ID.Balista, "BALLISTA", TalentIcons.Ballista, opensAt: 8, energy: 40, new Balista_ESkill
        {
            balistaSfx = new(Sfx.Anvil),
            balistaPrefab = BallistaUnit(),
            LiveTime = Number(8),
            DamageMul = Power(1.3),
        }));

    /// <summary>
    /// Each of the three explosions deals 1.4 times the skill power at level 1, so a monster caught
    /// by all takes 4.2 times. IllusionRadius sizes both the drawn burst and the damage.
    /// </summary>
    public static TalentData Illusion => Assets.Once(() =>
        Talent(ID.Illusion, "ILLUSION", TalentIcons.Illusion, opensAt: 18, energy: 40, new Illusion_ESkill
        {
            illusionSfx = new(Sfx.Teleport),
            IllusionPrefab = Decoy(),
            IllusionExplosionVfx = EffectKit.Of("Illusion bursts", root => Fx.Explosion(root, IllusionRadius, Energy).At(V(0, -1, 0))),
            ExplosionDamage = Power(1.4),
            ExplosionsCount = Number(3),
            ExplosionRadius = Number(IllusionRadius),
            ExplosionDelay = Number(.35),
            LureTime = Number(3),
        }));

    /// <summary>
    /// Number(6, .25) is stored as 5.75 with .25 per level: 6 at level 1 and 7 at level 5.
    /// </summary>
    public static TalentData Wall => Assets.Once(() =>
        Talent(ID.Ubershield, "SHIELD", TalentIcons.Wall, opensAt: 12, energy: 25, new Fortification_ESkill
        {
            wallSfx = new(Sfx.Block),
            bulletsCatcher = ShieldWall(),
            LiveTime = Number(6, .25),
            fowHawFromPlayerSpawnFort = .1f,
        }));

    static Model ShadowModel => DiverModel.With(DiverGear.All, Dusk, Darker(Dusk));

    static SceneObject ShadowClone() => UnitKit
        .Ally("Shadow", UnitID.player_skill_helper, ShadowModel, new ShadowCloneUnit(), ModelStyle.Hero)
        .Stats(health: 100, damage: 50, cooldown: .15)
        .Unpushable()
        .Brain(Marksman())
        .Moves(Moves.Shoot(.5).As(UnitState.Shoot))
        .Weapon(WeaponKit.Gun(ShotKit.Hero("Shadow dart", new BulletComponent { speed = 20 }, Violet), Sfx.Shoot))
        .With((clone, root) =>
        {
            clone.ShowVFX = EffectKit.Of("Shadow comes", effect => Fx.Puff(effect, Dusk, 1.6));
            clone.Smoke = Fx.Smoke(root, Dusk, 1.2);
        })
        .Build();

    /// <summary>
    /// The bolt is kept in balistaBullet and also set as the weapon's bulletPrefab, in the With
    /// step. That step reads ballista.weapon, so the unit must have been given a weapon by then.
    /// </summary>
    static SceneObject BallistaUnit() => UnitKit
        .Ally("Ballista", UnitID.player_skill_helper, TalentModels.Ballista, new BalistaStaticUnit
        {
            balistaBullet = ShotKit.Hero("Ballista bolt", new AutoAimBulletComponent { speed = 18, rotationSpeed = 25 }, size: 1.5),
            effectOnSpawn = EffectKit.Of("Ballista lands", root => Fx.Slam(root, 1.2)),
            effectOnDestroy = EffectKit.Of("Ballista breaks", root => Fx.Debris(Fx.Puff(root).SceneObject, Wood)),
            effectOnFire = EffectKit.Of("Ballista shoots", root => Fx.Flash(root)),
        }, ModelStyle.Enemy with { Lean = 0 })
        .Stats(health: 100, damage: 50, cooldown: .1)
        .Brain(Marksman())
        .Moves(
            Moves.Shoot(.6, fireAt: .6).As(UnitState.Shoot),

            // The shot clip is cut off as the bolt leaves, so the reload comes from this one.
            Moves.Shoot(.3, fireAt: .2).Named("Recoil").Event(AnimEvent.Fire).As(BalistaStaticUnit.Recoil),
            Moves.Die(1).WithoutEvents())
        .Weapon(WeaponKit.Of(new WeaponComponent(), Sfx.Bow))
        .With((ballista, _) => ballista.weapon!.Require<AWeapon>().bulletPrefab = ballista.balistaBullet)
        .Build();

    /// <summary>
    /// With walking off, a summon fights from where it was put.
    /// </summary>
    static EnemyBrains_Params Marksman() => Brains.Tuned(brain =>
    {
        brain.cfg_canWalk = false;
        brain.cfg_tryToAim = false;
        brain.cfg_searchInWalkRange = false;
    });

    static SceneObject Decoy()
    {
        // No mesh is made here: the Figure is added empty, and the icy material goes to
        // FakeUnitController. The scale is the hero's, so that the decoy matches his size.
        var root = Roster.NewTemplate("Illusion");
        root.LocalScale = V(ModelStyle.Hero.Scale);
        root.Add(new Figure());
        Fx.Aura(root, 1, Energy);
        var glass = new Material("Illusion") { Color = Tint(Ice), Glow = Tint(Lighter(Ice, .5)) };
        glass.With("_Progress", MaterialEffect.Flash, from: -1, to: 1.3f);
        return root.Add(new FakeUnitController { material = glass }).SceneObject;
    }

    /// <summary>An arc of radius 1 about the root, which its scale widens.</summary>
    static SceneObject ShieldWall()
    {
        var root = Roster.NewTemplate("Shield wall");
        // Only width and depth are scaled; the height stays at 1, so widening the wall does not
        // make it taller. shieldMaxSize keeps the same rule.
        root.LocalScale = V(2.3, 1, 2.3);
        var arc = new SceneObject("Arc", root);
        arc.Add(new MeshRenderer { Mesh = TalentModels.Wall.ToMesh(), Material = new Material("Shield wall") });
        // These sizes are those before the root's scale: at 2.3 the box lies .8 × 2.3 = 1.84 from
        // the root and is 1.8 × 2.3 = 4.14 wide, while its height of 3 is unchanged.
        arc.Add(new BoxCollider { Center = V(0, 1.5, .8), Size = V(1.8, 3, .5), IsTrigger = true });
        // Sits on the arc beside the collider but gets the root as parentTrans, since the root's
        // scale is what widens the arc.
        arc.Add(new FortificationBulletsDestroyer
        {
            parentTrans = root,
            onHitShieldVFX = EffectKit.Of("Shield wall holds", effect => Fx.Hit(effect, Energy)),
            onDestroyShieldVFX = EffectKit.Of("Shield wall shatters", effect => Fx.Debris(effect, Ice).Once(22).From(.7)),
            timeToAppear = .3f,
            timeToDesappear = .8f,
            maxLevelOfShieldGrowing = 20,
            shieldMaxSize = V(3.2, 1, 3.2),
        });
        return root;
    }
}

namespace Brindlewick.Content;

/// <summary>Enemies that are no more than a brain and a weapon: one for each part that a room casts, and two to practise on.</summary>
[Roster]
public static class StarterEnemies
{
    /// <summary>Scuttles up and pinches.</summary>
    public static SceneObject Melee => Assets.Once(() =>
        UnitKit.Enemy("Shore crab", UnitID.dungeon_mob, Model.Of<CrabModel>(), new EnemyUnit())
            .Stats(health: 140, damage: 70, speed: 2.3, cooldown: .8)
            .Moves(Moves.Lunge(.7).As(2))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Rattle)
            .Build());

    /// <summary>Sits still and spits at where the hero stood.</summary>
    public static SceneObject Shooter => Assets.Once(() =>
        UnitKit.Enemy("Young clam", UnitID.atlantis_EvilShell, Model.Of<ClamModel>(), new EnemyUnit())
            .Stats(health: 150, damage: 60, cooldown: 1.8)
            .Size(radius: .45, mass: 3)
            .Brain(Brains.Turret())
            .Weapon(WeaponKit.Gun(ShotKit.Orb))
            .Voice(VoiceKind.Blub)
            .Preload(ShotKit.Orb)
            .Build());

    /// <summary>Drifts about, and swells up to throw its spines all round.</summary>
    public static SceneObject Lobber => Assets.Once(() =>
        UnitKit.Enemy("Young blowfish", UnitID.atlantis_Blowfish, Model.Of<BlowfishModel>(), new EnemyUnit())
            .Stats(health: 170, damage: 55, speed: 1.3, cooldown: 2.6)
            .Moves(Moves.Puff().As(2))
            .Brain(Brains.Wanderer(range: 4))
            .Weapon(WeaponKit.Star(ShotKit.Orb, count: 6))
            .Voice(VoiceKind.Squeak)
            .Preload(ShotKit.Orb, 12)
            .Build());

    /// <summary>Plods after the hero until it has him in sight, and fires a fan.</summary>
    public static SceneObject Heavy => Assets.Once(() =>
        UnitKit.Enemy("Old anglerfish", UnitID.atlantis_Anglerfish, Model.Of<AnglerfishModel>(), new EnemyUnit())
            .Stats(health: 320, damage: 70, speed: 1.4, cooldown: 2.4)
            .Size(radius: .48, mass: 3)
            .Brain(Brains.Hunter())
            .Weapon(WeaponKit.Fan(ShotKit.Orb, count: 3, spread: 44))
            .Voice(VoiceKind.Growl)
            .Preload(ShotKit.Orb, 6)
            .Build());

    /// <summary>Sheds its treasure as it is beaten.</summary>
    public static SceneObject Chest => Assets.Once(() =>
        UnitKit.Enemy("Treasure barrel", UnitID.atlantis_Loot_Barrels, Model.Of<TreasureBarrelModel>(), new StaticChesttUnit
        {
            idleJumps = new AudioClipList(Sfx.Jump),
            onDieOpen = new AudioClipList(Sfx.ChestOpen),
        })
            .Stats(health: 450, damage: 0)
            .Moves(Moves.Cheer().OnTrigger(StaticChesttUnit.INTERACTION_ANIM))
            .Loot(new ChestLootComponent { dropRange = 1.6f })
            .Unpushable()
            .Build());

    /// <summary>A sack on a post that falls at the third shot.</summary>
    public static SceneObject TutorialDummy => Assets.Once(() =>
        UnitKit.Enemy("Practice target", UnitID.tutor_mobs, Model.Of<PracticeTargetModel>(), new StaticStupidUnit
        {
            OnTakeDamageVfx = EffectKit.Of("Splinters", effect => Fx.Debris(effect, Palette.Wood)),
            onDieVFX = EffectKit.Of("Target broken", effect => Fx.Debris(Fx.Death(effect, Palette.Bone).SceneObject, Palette.Wood, 1.4)),
        })
            .Stats(health: 150, damage: 0)
            .Unpushable()
            .Build());

    /// <summary>Shoots straight down the room, slowly enough for anyone to step aside.</summary>
    public static SceneObject TutorialArcher => Assets.Once(() =>
        UnitKit.Enemy("Practice archer", UnitID.tutor_mobs, Model.Of<LookoutModel>(),
                new ArcherDummyUnit { AimTimer = Brains.Seconds(.8) })
            .Stats(health: 260, damage: 40, cooldown: 1.4)
            .Unpushable()
            .Brain(Brains.Turret())
            .Weapon(WeaponKit.Gun(ShotKit.Enemy("Practice shot", new BulletComponent { speed = 5.5f }), Sfx.Bow))
            .Build());
}

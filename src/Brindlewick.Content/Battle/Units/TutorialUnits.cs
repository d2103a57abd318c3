namespace Brindlewick.Content;

/// <summary>The two units on which a new player practises.</summary>
[Roster]
public static class TutorialUnits
{
    /// <summary>A sack on a post that falls at the third shot.</summary>
    public static SceneObject Dummy => Assets.Once(() =>
        UnitKit.Enemy("Practice target", UnitID.tutor_mobs, Model.Of<PracticeTargetModel>(), new StaticStupidUnit
        {
            OnTakeDamageVfx = EffectKit.Of("Splinters", effect => Fx.Debris(effect, Palette.Wood)),
            onDieVFX = EffectKit.Of("Target broken", effect => Fx.Debris(Fx.Death(effect, Palette.Bone).SceneObject, Palette.Wood, 1.4)),
        })
            .Stats(health: 150, damage: 0)
            .Unpushable()
            .Voice(VoiceKind.Rattle, 1.15)
            .Build());

    /// <summary>Shoots straight down the room, slowly enough for anyone to step aside.</summary>
    public static SceneObject Archer => Assets.Once(() =>
        UnitKit.Enemy("Practice archer", UnitID.tutor_mobs, Model.Of<LookoutModel>(),
                new ArcherDummyUnit { AimTimer = Brains.Seconds(.8) })
            .Stats(health: 260, damage: 40, cooldown: 1.4)
            .Unpushable()
            .Voice(VoiceKind.Rattle, 1.15)
            .Brain(Brains.Turret())
            .Weapon(WeaponKit.Gun(ShotKit.Enemy("Practice shot", new BulletComponent { speed = 5.5f }), Sfx.Bow))
            .Build());
}

/*
 * Configures the knight, his thrown sword, his whirlwind and the shield he raises. The settings on
 * KnightBossUnit drive the attacks, while the moves supply a clip for each stage: the spin alone
 * has a wind-up, a whirl, a finishing slam and a dizzy spell. The With step then makes the scene
 * objects that need his finished root, such as the lane mark, the stars and the shield, and stores
 * them on the unit, which shows them during the fight.
 */
using static Brindlewick.Battle.Bosses.KnightBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>The fallen knight of the graveyard: he hurls swords that curve past the hero, whirls down a marked lane, and hides behind his shield.</summary>
[Roster]
public static class SirGrimhelm
{
    const int Steelglow = 0xCFE4FF;

    /// <summary>
    /// The preload of 6 swords covers two throws of Attack_SwordsThrowCount 3. Only the spin's
    /// finish and the sword throw carry a sound on their moves; the dash and wall sounds are handed
    /// to the unit instead, since their moments come from the fight and not from a clip.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Sir Grimhelm", UnitID.grave_Boss_Knight, Model.Of<GrimhelmModel>(), new KnightBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_SwordThrowBullet = Sword,
            Attack_SwordsThrowCount = 3,
            Attack_SwordsThrowAngle = 12,
            Attack_SwordsSideDistance = 2,
            Attack_SwordsThrowDistanceBeforePlayer = 1.5f,
            Attack_SwordsThrowCooldown = 3,
            Attack_SwordsAudio = BossKit.Sounds(Sfx.Swing),
            Attack_SpinEffect = Whirlwind,
            Attack_SpinFinishEffect = BossProps.Landing(1.5),
            Attack_SpinDistance = 9,
            Attack_SpinSpeed = 7,
            Attack_SpinSplash = 1.6f,
            Attack_SpinStunCooldown = 2.2f,
            Attack_SpinCooldown = 4,
            Spin_SFX = BossKit.Sounds(Sfx.Dash),
            WallHit_SFX = BossKit.Sounds(Sfx.Slam),
            Attack_ShieldCooldown = 4,
        }, health: 15000, damage: 180, speed: 1.8)
            .Brain(BossKit.Stalker())
            .Voice(VoiceKind.Rattle, pitch: .5)
            .Moves(Moves.Whirl().As(KnightAnims.Spin), Moves.Dizzy().As(KnightAnims.Spin_Stun), Moves.Brace().As(KnightAnims.Shield))
            .Attack(Moves.Swipe(1.1, fireAt: .6).As(KnightAnims.SwordsThrow), Sfx.Throw)
            .Attack(Moves.Blow("Wind", 1.1, Turn(-8, -70, 0) + Squash(.2), Turn(0, 30, 0), fireAt: .8).As(KnightAnims.Spin_S))
            .Attack(Moves.Slam(1, fireAt: .3).As(KnightAnims.Spin_F), Sfx.Slam)
            .With((knight, root) =>
            {
                knight.Attack_SpinHighlight = Fx.Decal(root.Spot("Lane", V(0, .08, 0)), BossProps.Lane, 1);
                // Widens the lane across x only, leaving its length along z at 1. A width of 3 is
                // close to the 3.2 that Attack_SpinSplash 1.6 makes when counted to both sides, so
                // keep the two in step or the mark will misstate the danger.
                knight.Attack_SpinHighlight.SceneObject.LocalScale = V(3, 1, 1);
                // The stars need a spot of their own, 2.2 up, because the unit is given this
                // object and not the emitter that sits on it.
                var stars = root.Spot("Dazed", V(0, 2.2, 0));
                Fx.Emit(stars, FxSprites.Star, Lightning, .5).Stream(7).Life(.7).Size(.35).Scatter(1.2, 2).From(.45).Attached();
                knight.Attack_SpinStunEffect = stars;
                knight.Attack_ShieldModel = RaisedShield.Create(root, ModelStyle.Boss);
                // The shield is created visible, so it has to be switched off here or he would
                // enter with it raised. The unit keeps its reference and can switch it on again.
                knight.Attack_ShieldModel.SetActive(false);
            })
            .Preload(Sword, 6)
            .Build());

    // Held high over him, tilted towards the camera so that it reads as a wall between him and the hero.
    static Model RaisedShield => Model.Of("Grimhelm's raised shield", shield =>
    {
        // After the thickness of .12 come five x, y corners: (-.9, .9), (.9, .9), (.84, -.3), (0,
        // -1.3) and (-.84, -.3). They mirror each other about x = 0 and meet in a point at the
        // bottom.
        shield.Plate(V(0, 0, 0), 0xE8344F, .12, -.9, .9, .9, .9, .84, -.3, 0, -1.3, -.84, -.3).Gloss();
        // At z .08 and .04 deep, the brass bars begin at .06, exactly the front face of a plate
        // .12 thick. A thicker plate would swallow them unless they move forward too.
        shield.Box(V(0, -.1, .08), V(.22, 1.7, .04), .02, Brass).Flat();
        shield.Box(V(0, .25, .08), V(1.2, .22, .04), .02, Brass).Flat();
        // The glow lies behind the plate, at z -.1, so it rims the shield without covering the
        // brass.
        shield.Halo(V(0, 0, -.1), 1.3, Steelglow);
    });

    static SceneObject Sword => Assets.Once(() => Shots.SlidingLob(new("Grimhelm's sword", Size: 1.4), lob => BossProps.Lob(lob, Steelglow, .11)));

    static SceneObject Whirlwind => EffectKit.Of("Grimhelm's whirlwind", root =>
        Fx.Emit(root, FxSprites.Wave, Steelglow, .8).Stream(9).Life(.4).Size(2.6, 1.6).Flat().Attached().At(V(0, .5, 0)));
}

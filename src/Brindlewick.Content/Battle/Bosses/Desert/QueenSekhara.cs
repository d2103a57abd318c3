/*
 * Builds a boss with two bodies under one root. The armoured one comes from BossKit with the clips
 * for wind, jump and blast; SecondBody makes the bare one, with clips and sound cues of its own
 * for poison, scarabs and crystals, and leaves it switched off. A single DesertSnakeBossUnit holds
 * the tuning for both, along with references to the bodies and the armour pieces, which the With
 * block fills in. The shots and the scarab are templates made through Assets.Once.
 */
using static Brindlewick.Battle.Bosses.DesertSnakeBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// The armoured serpent queen: winds and a blast in her gold, a leap while she has her wings; and once the breastplate falls, a bare
/// violet body that lobs poison, sends scarabs and drops red crystals.
/// </summary>
[Roster]
public static class QueenSekhara
{
    const int Crystal = 0xFF4A5A;
    const int Wind = 0xFFE9A8;

    /// <summary>
    /// Only the first body's attacks get their clips here; the other three are tuned here but
    /// animated in SecondBody. The warnings last until the clip fires: 1.4 * .4 = .56 for the wind,
    /// 1.1 * .55, about .6, for the blast. The leap's splash and the size of its landing effect are
    /// both 2.4, and the 9 blasts match the number preloaded, so change each pair together. The two
    /// Change clips are bound by bare numbers, 8 and 7, which must match the states that the unit
    /// plays.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Queen Sekhara", UnitID.desert_Boss_DesertSnake, Model.Of<SekharaModel>(), new DesertSnakeBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            dissolveMaterial = new Material("Dissolving armour").With("_ClipProgress", MaterialEffect.Dissolve),
            Attack_WindStormBullet = Gust,
            Attack_WindBullet = Whirl,
            Attack_WindCooldown = 4,
            Attack_WindBetweenDelay = .12f,
            Attack_JumpBullet = Scale,
            Attack_JumpVfx = BossProps.Landing(2.4, Dust),
            Attack_JumpSplash = 2.4f,
            Attack_JumpCooldown = 4,
            Attack_JumpBulletDelayBetween = .05f,
            Jump_Distance = 7,
            Jump_Speed = 10,
            Attack_BigBlastBullet = Blast,
            Attack_BigBlastCount = 9,
            Attack_BigBlastDelayBetween = .09f,
            Attack_BigBlastCooldown = 4,
            Attack_PoisonBallsBullet = Venom,
            Attack_PoisonBallsDelayBetween = .12f,
            Attack_PoisonBallsBulletSpeedUpKoef = .12f,
            Attack_PoisonBallsCooldown = 4,
            Attack_SummonScarabsSpawnCount = 3,
            Attack_SummonScarabsMaxSummonedCount = 4,
            Attack_SummonScarabsCooldown = 7,
            Minions = [Scarab],
            SpawnerPrefab = SpawnerTemplates.Summons,
            Attack_RedCrystalBullet = RedCrystal,
            Attack_RedCrystalCount = 4,
            Attack_RedCrystalDelayBetween = .35f,
            Attack_RedCrystalCooldown = 4,
        }, health: 19000, damage: 195, speed: 1.5)
            .Voice(VoiceKind.Hiss, pitch: .6)
            .Attack(Moves.Roar(1.4, fireAt: .4).As((int)DesertSnakeAnims.Wind).Named(nameof(DesertSnakeAnims.Wind)), Sfx.Throw)
            .Attack(Moves.Jump(1.1).As((int)DesertSnakeAnims.Jump).Named(nameof(DesertSnakeAnims.Jump)), Sfx.Slam)
            .Attack(Moves.Cast(1.1, fireAt: .55).As((int)DesertSnakeAnims.BigBlast).Named(nameof(DesertSnakeAnims.BigBlast)), Sfx.Shoot)
            .Warning(DesertSnakeAnims.Wind, 5, seconds: .56, opening: 90)
            .Warning(DesertSnakeAnims.BigBlast, 6, seconds: .6, opening: 40)
            .Moves(
                (Moves.Brace() with { Name = "ChangeStart" }).Body(Sway(Turn(0, 0, 12), lag: .1)).As(8),
                new Motion("Change", 1.7) { Blend = .1 }
                    .Body((0, Rest), (.3, Squash(.3) + Tip(-15)), (.6, Grow(.25) + Lift(.3)), (1, Rest)).As(7))
            .With((queen, root) =>
            {
                // Taken by position, not by name, so the armoured model has to be the root's first
                // child. It is read before SecondBody puts another body under the same root.
                queen.Body1 = root.Child(0);
                queen.Armor_Helmet = Crumbling(root, "Helmet");
                queen.Armor_LWing = Crumbling(root, "WingL");
                queen.Armor_RWing = Crumbling(root, "WingR");
                queen.Armor_Body = Crumbling(root, "Breastplate");
                // Comes after the kit has set up the queen, as SecondBody reads her onShootSound
                // while it builds its cues.
                queen.Body2 = SecondBody(root, queen);
            })
            .Preload(Blast, 9)
            .Preload(Venom, 6)
            .Build());

    /// <summary>
    /// Readies one armour piece to break: the debris hangs on the piece itself and waits for its
    /// cue, so it bursts from where that piece is. The name must be a part of the armoured model,
    /// since the lookup's result is used without a check.
    /// </summary>
    static SceneObject Crumbling(SceneObject root, string part)
    {
        var piece = root.Find(part)!;
        Fx.Debris(piece, Brass, .9).Stream(25).OnCue();
        return piece;
    }

    /// <summary>The bare body, with clips of its own and the same cries.</summary>
    static SceneObject SecondBody(SceneObject root, DesertSnakeBossUnit queen)
    {
        var model = Model.Of<SekharaBareModel>();
        // A copy of the boss style with only the detail changed, so the bare body otherwise
        // follows whatever the style says.
        var body = model.Create(root, ModelStyle.Boss with { Detail = 1 });
        // Has to exist before the clips are listed, because the local function below writes into
        // its list.
        var cues = body.Add(new ClipCues());
        // Readies one attack clip and registers its two sounds: the queen's own cry at the wind-up
        // and the release sound when it fires. Cues are keyed by state and event, so the same
        // state must go into the cues and the clip, or the attack stays silent.
        Motion Attack(Motion clip, DesertSnakeAnims state, string name, AudioClip[] release)
        {
            cues.Cues.Add(new((int)state, ClipCues.WindUp) { Sound = queen.onShootSound });
            cues.Cues.Add(new((int)state, AnimEvent.Fire) { Sound = BossKit.Sounds(release) });
            // The wind-up event sits at .02, almost at the start, so the cry is heard as the clip
            // begins.
            return clip.Event(ClipCues.WindUp, .02).As((int)state).Named(name);
        }

        // The arguments are worked out before the call, so all six cues, two for each of three
        // attacks, are in the list by the time the body is animated. The lunge and the collapse
        // skip the helper and add no cues.
        model.Animate(body,
            Attack(Moves.Lob(1, fireAt: .55), DesertSnakeAnims.PoisonBlast, "PoisonBlast", Sfx.Spit),
            Attack(Moves.Roar(1.4, fireAt: .45), DesertSnakeAnims.SummonScarabs, "SummonScarabs", Sfx.Spawn),
            Attack(Moves.Cast(1.1, fireAt: .6), DesertSnakeAnims.RedCrystal, "RedCrystal", Sfx.Magic),
            Moves.Lunge(.9).As(2),
            Moves.Collapse());
        body.Add(new AnimationsEventComponent());
        // Searched for in the bare body, not in the root, so the crystals leave from the body that
        // casts them.
        queen.Attack_RedCrystalAttackPoint = body.Find("Crystal")!;
        // Switched off last, once everything hangs on it, so the fight opens with the armoured
        // body alone.
        body.SetActive(false);
        return body;
    }

    static SceneObject Gust => Assets.Once(() => Shots.Straight(new("Sekhara's gust", Size: 1.3), gust => gust.speed = 6));

    /// <summary>
    /// Equal radii on x and z with none on y keep the loop level and round, .6 wide to each side,
    /// while the velocity carries it onward at 4.5.
    /// </summary>
    static SceneObject Whirl => Assets.Once(() => Shots.Looping(new("Sekhara's whirl", Size: 1.2), whirl =>
        (whirl.Radii, whirl.LinearVelocity) = (V(.6, 0, .6), V(4.5f, 0))));

    static SceneObject Scale => Assets.Once(() => Shots.Straight(new("Golden scale", Size: 1.1), scale => scale.speed = 5.5f));

    static SceneObject Blast => Assets.Once(() => Shots.Bursting(new("Sekhara's blast", Size: 1.3), blast => blast.speed = 6.5f));

    static SceneObject Venom => Assets.Once(() => Shots.Lob(new("Sekhara's venom", Size: 1.5), lob => BossProps.Lob(lob, Poison)));

    static SceneObject RedCrystal => Assets.Once(() => Shots.Lob(new("Red crystal", Crystal, Size: 1.5), lob => BossProps.Lob(lob, Crystal, .12)));

    public static SceneObject Scarab => Assets.Once(() =>
        BossProps.Biter("Sekhara's scarab", Model.Of("Sekhara's scarab", beetle =>
        {
            beetle.Ball(V(0, .3, 0), V(.36, .22, .42), 0x3FA8F5).Gloss().Fade(0x24509E);
            beetle.Box(V(0, .44, -.02), V(.04, .06, .7), .02, Ink).Flat();
            beetle.Ball(V(0, .28, .4), V(.2, .16, .14), Ink);
            beetle.Eyes(V(.09, .32, .5), .09, 1.2, white: Lightning);
            // Only one horn is written out, at x .08; Mirror adds its twin on the other side.
            beetle.Mirror(() => beetle.Cone(V(.08, .3, .5), V(.16, .32, .7), .04, Brass));
        }), scale: 1, health: 280, damage: 90, speed: 2.8, VoiceKind.Buzz));
}

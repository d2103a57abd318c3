/*
 * Creates the onion boss, who grows stinking sprouts near the hero and throws ripe shallots. Boss
 * configures OnionBossUnit and ties its two skills to clips. Sprout is a planted bomb with an
 * animated figure, and Ripe is a lobbed shot drawn with the same Shallot shape.
 */
using static Brindlewick.Battle.Bosses.OnionBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A weeping old onion who plants her stinking grandchildren round the hero, and throws the ripe ones.</summary>
[Roster]
public static class GrannyShallot
{
    /// <summary>
    /// Feeds both the boss's splash and the size of the stink effect, so that what is seen keeps to
    /// what is set for damage.
    /// </summary>
    const double Stink = 1.3;

    /// <summary>
    /// The part called Held is used twice, for the reveal during the throw clip and as the throw
    /// preview, so renaming it means changing both. The seven preloaded sprouts equal GrowCount.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Granny Shallot", UnitID.meadow_Boss_Onion, Model.Of<GrannyShallotModel>(), new OnionBossUnit
        {
            MinSkillAttackDelay = .9f,
            GrowPrefab = Sprout,
            GrowCount = 7,
            GrowPlayerMaxDist = 4,
            GrowSounds = BossKit.Sounds(Sfx.Pop),
            ThrowPrefab = Ripe,
            ThrowCount = 3,
            ThrowSounds = BossKit.Sounds(Sfx.Throw),
        }, health: 10000, damage: 135, speed: 1.4, splash: Stink)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Wail, pitch: .7)
            .Moves(Moves.Hop(.7))
            .Attack(Moves.Slam(1.3).As(OnionAnims.GrowOnions), Sfx.Dig)
            .Attack(Moves.Attack(1.2).As(OnionAnims.ThrowOnion))
            .Revealing(OnionAnims.ThrowOnion, "Held")
            .With((granny, root) => granny.ThrowModelPreview = root.Find("Held")!)
            .Preload(Sprout, 7)
            .Build());

    static SceneObject Sprout => Assets.Once(() => ShotKit.Of("Shallot's sprout", new BullePoisonBombComponent
    {
        BoomDelay = .8f,
        BoomCharge = 1.4f,
        flyType = BulletFlyType.LookDefault,
        OnCollisionEffect = EffectKit.Of("Onion stink", root => Fx.Explosion(root, Stink, Poison)),
        customHitSFX = BossKit.Sounds(Sfx.Poison),
    }, radius: .3, bomb =>
    {
        // The figure is created under the bomb and turned half round on its own, which leaves the
        // bomb's own rotation alone.
        var model = Model.Of("Shallot's sprout", onion => onion.Shallot(V(0, .25, 0), 1));
        var figure = model.Create(bomb, ModelStyle.Enemy);
        figure.LocalEulerAngles = V(0, 180, 0);
        model.Animate(figure, Moves.Brace().As(0));
    }));

    /// <summary>
    /// Drawn at .85 against the sprout's 1, and coloured with Poison like the sprout's stink.
    /// </summary>
    static SceneObject Ripe => Assets.Once(() =>
        BossProps.Thrown("Ripe shallot", BossProps.Lob(new ParabolaPoisonBulletComponent(), Poison), onion =>
            onion.Shallot(V(0), .85), Poison));
}

/*
 * Builds a wall-bouncing enemy that shocks at close range. Template chains the shared UnitKit
 * steps, and its With step calls Electrify on the unit and its root, then adds a charge disc.
 * Electrify takes reach and feeler length as arguments, so relatives of other sizes can share it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Drifts from wall to wall. Beside the hero it stops, crackles, and shocks all that its disc covers.</summary>
[Roster]
public static class Jellyfish
{
    /// <summary>
    /// Feeds both the range stat and the shockwave, so the drawn shock keeps step with the blow.
    /// </summary>
    const double Reach = 1.9;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Jellyfish", UnitID.atlantis_Jellyfish, Model.Of<JellyfishModel>(), new JellyFishEnemyUnit())
            .Stats(health: 160, damage: 80, speed: 1.7, cooldown: 1.3, attackSpeed: .9, (Stats.Range, Reach))
            .Brain(Brains.Bouncer(chargeWithin: 4))
            .Voice(VoiceKind.Blub, 1.3)
            .With((jelly, root) =>
            {
                Electrify(jelly, root, Reach, feelers: 1.1);
                jelly.chargeArea = RushKit.ChargeDisc(root);
            })
            .Build());

    static SceneObject Spark => Assets.Once(() =>
    {
        var spark = Roster.NewTemplate("Jellyfish spark");
        Fx.Glow(spark, 1.6, Energy);
        Fx.Billboard(spark, FxSprites.Spark, 2).Color = Tint(Lightning);
        return spark;
    });

    /// <summary>The ring of sparks and the shock, which all the family has.</summary>
    internal static void Electrify(JellyFishEnemyUnit jelly, SceneObject root, double reach, double feelers)
    {
        jelly.DamageType = DamageType.Electro;
        jelly.attack_SFX = new AudioClipList(Sfx.Zap);
        jelly.ballPrefab = Spark;
        // The sparks hang on a child of root and so travel with the body; feelers of 1.1 put them
        // 1.1 x .7 = .77 out.
        jelly.ballsHolder = new SceneObject("Sparks", root) { LocalPosition = V(0, .7, 0) };
        (jelly.ballsCount, jelly.ballsDistance, jelly.ballsScale) = (3, (float)feelers * .7f, .13f);

        var shock = Fx.Shockwave(root, reach, Energy);
        Fx.Zap(shock.SceneObject, size: reach * .7).At(V(0, .7, 0));
        jelly.hitEffect = shock.OnCue();
        RushKit.Feelers(root, feelers);
    }
}

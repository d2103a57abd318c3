using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Runs at the hero and bites. Her egg sac bursts when she dies.</summary>
[Roster]
public sealed class CryptSpider : Model
{
    const int Chitin = 0xC8486E, Silk = 0xF0E8FF;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Crypt spider", UnitID.grave_Spider, Of<CryptSpider>(), new EnemyUnitWithCluster
        {
            clusterObject = Spiderling,
            clusterCount = 4,
        })
            .Stats(health: 240, damage: 75, speed: 2.1, cooldown: 1)
            .Size(radius: .45, mass: 2)
            .Moves(Moves.Run(.35), Moves.Lunge().As(2))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Rattle, .9)
            .Preload(Spiderling)
            .Build());

    public static SceneObject Spiderling => Assets.Once(() =>
        UnitKit.Enemy("Spiderling", UnitID.grave_Spider, Of("Spiderling", m => m.SpiderFront(Lighter(Chitin), Poison)),
                new MeleeStupidRushUnit(), ModelStyle.Enemy with { Scale = .8 })
            .Stats(health: 35, damage: 30, speed: 3)
            .Size(radius: .27, mass: .3)
            .Moves(Moves.Run(.22))
            .Brain(Brains.Bouncer())
            .NoLoot()
            .Build());

    protected override void Build()
    {
        Part("Sac", V(0, .5, -.1), () =>
        {
            var middle = V(0, .76, -.28);
            Ball(middle, .38, Silk).Fade(0xB0A0E0);
            foreach (var (yaw, up) in ((int, int)[])[(10, 55), (80, 20), (-65, 30), (170, 55), (-140, 10)])
                Ball(middle + Dir(yaw, up) * .34f, .13, 0xD8FFA0).Gloss();
        }).Swing(5, 0, 6);
        this.SpiderFront(Chitin, Poison);
    }
}

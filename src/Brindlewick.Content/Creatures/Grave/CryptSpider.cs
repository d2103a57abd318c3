/*
 * Describes mother and young in one Brood, from which both Template and Spiderling are made, so
 * they cannot drift apart. Build gives the mother an egg sac and then the same front the young one
 * wears.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Runs at the hero and bites. Her egg sac bursts when she dies.</summary>
[Roster]
public sealed class CryptSpider : Model
{
    const int Chitin = 0xC8486E, Silk = 0xF0E8FF;

    static Brood Kind => new("Crypt spider", UnitID.grave_Spider, Of<CryptSpider>(),
        ("Spiderling", Of("Spiderling", m => m.SpiderFront(Lighter(Chitin), Poison))))
    {
        Health = 240,
        Damage = 75,
        Speed = 2.1,
        Voice = (VoiceKind.Rattle, .9),
    };

    public static SceneObject Template => Assets.Once(() => BroodKit.Template(Kind));

    public static SceneObject Spiderling => BroodKit.Young(Kind);

    protected override void Build()
    {
        Part("Sac", V(0, .5, -.1), () =>
        {
            var middle = V(0, .76, -.28);
            Ball(middle, .38, Silk).Fade(0xB0A0E0);
            // The cast is needed because a bare collection expression has no type to loop over.
            // Eggs sit .34 from the middle of a sac of radius .38, so with their own radius of .13
            // they bulge out by .09.
            foreach (var (yaw, up) in ((int, int)[])[(10, 55), (80, 20), (-65, 30), (170, 55), (-140, 10)])
                Ball(middle + Dir(yaw, up) * .34f, .13, 0xD8FFA0).Gloss();
        }).Swing(5, 0, 6);
        this.SpiderFront(Chitin, Poison);
    }
}

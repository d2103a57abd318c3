/*
 * Gives each talent's model as a property that hands Model.Of a name and a function, which puts
 * the model together from simple shapes. Shapes built inside a Part move together under the motion
 * chained to it, while the rest stay with the body. Positions inside a Part are still those of the
 * whole model, not distances from its pivot.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What the talents throw, raise and call.</summary>
public static class TalentModels
{
    public static Model Bomb => Model.Of("Talent bomb", m =>
    {
        m.Ball(Vector3.Zero, .36, 0x5868A8).Fade(0x2A3470).Gloss();
        m.Drum(V(0, .3, 0), .13, .14, Brass);
        // The fuse starts at .42, just inside the brass cap that ends at .44, and its far end
        // meets the halo that serves as the spark.
        m.Tube(Bone, .035, .03, V(0, .42, 0), V(.05, .56, 0), V(.18, .6, 0));
        m.Halo(V(.2, .6, 0), .3, Fire);
    });

    public static Model Jar => Model.Of("Poison jar", m =>
    {
        m.Lathe(V(0, -.3, 0), Poison, 0, 0, .24, .02, .34, .22, .27, .44, .12, .54, .15, .68, 0, .68).Fade(0x2FA84A).Gloss();
        m.Drum(V(0, .36, 0), .1, .12, Wood);
    });

    public static Model Ballista => Model.Of("Ballista", m =>
    {
        m.Drum(Vector3.Zero, .4, .14, Darker(Wood));
        m.Drum(V(0, .1, 0), .15, .4, Brass).Gloss();
        m.Box(V(0, .56, 0), V(.24, .16, 1.05), .05, Wood);
        m.Mirror(() =>
        {
            m.Tube(HeroSuit, .085, .05, V(0, .6, .38), V(.38, .6, .3), V(.66, .6, .02)).Gloss();
            m.Ball(V(.67, .6, 0), .085, Brass).Gloss();
            // The two mirrored halves of the string meet at (0, .68, -.36), right behind the tail
            // of the bolt. They are outside the Bolt part, so they stay still when it thrusts
            // forward.
            m.Capsule(V(.66, .6, 0), V(0, .68, -.36), .018, Bone).Flat();
        });
        m.Part("Bolt", V(0, .7, 0), () =>
        {
            m.Capsule(V(0, .7, -.36), V(0, .7, .5), .04, Bone);
            m.Cone(V(0, .7, .48), V(0, .7, .85), .11, Steel).Gloss();
        }).Thrust(0, 0, .3);
        m.Point("Muzzle", V(0, .72, .6));
    });

    public static Model Phoenix => Model.Of("Phoenix", m =>
    {
        m.Ball(Vector3.Zero, V(.22, .2, .42), Brass).Fade(Fire).Glow();
        m.Ball(V(0, .14, .45), .18, Title).Glow();
        m.Cone(V(0, .12, .58), V(0, .06, .84), .08, HeroSuit);
        m.Cone(V(0, .26, .44), V(0, .48, .16), .08, Blood);
        m.Halo(Vector3.Zero, 1.3, Fire);
        // Mirror goes round the Part, not inside it, so that each side gets a wing of its own to
        // swing.
        m.Mirror(() => m.Part("Wing", V(.15, 0, .1), () =>
        {
            m.Plate(V(.1, 0, 0), Blood, .05, 0, .3, .6, .48, 1.3, .1, .95, -.02, 1, -.25, .62, -.2, .55, -.42, 0, -.25).Rot(90).Glow();
            // The smaller brass plate lies .04 above the red one, so that it shows as an inner
            // layer of feathers.
            m.Plate(V(.1, .04, 0), Brass, .05, 0, .28, .55, .4, .95, .16, .5, 0, 0, -.12).Rot(90).Flat();
        }).Swing(0, 0, 24, beats: 3));
        m.Part("Tail", V(0, 0, -.3), () =>
        {
            for (int plume = -1; plume <= 1; plume++)
                m.Tube(plume == 0 ? Brass : Fire, .1, .03, V(0, 0, -.3), V(plume * .14, 0, -.8), V(plume * .4, 0, -1.3)).Glow();
        }).Swing(0, 14, beats: 2);
    });

    /// <summary>Tall shields on an arc of radius 1. They are thin, since the wall is shown about twice as wide and deep.</summary>
    public static Model Wall => Model.Of("Shield wall", m =>
    {
        // Seven shields, 18 degrees apart. On a radius of 1 that puts their middles about .31
        // apart, just over their width of .3, so a wider plate or a smaller step would make them
        // overlap.
        for (int yaw = -54; yaw <= 54; yaw += 18)
        {
            // The same yaw places the shield and turns it, so each one faces out along its own
            // radius.
            m.In(Dir(yaw), V(0, yaw, 0), 1, () =>
            {
                m.Plate(Vector3.Zero, Lighter(Ice), .1, -.15, 0, .15, 0, .15, 1.3, 0, 1.65, -.15, 1.3).Fade(Selected).Gloss();
                m.Ball(V(0, .95, 0), V(.07, .16, .09), Brass).Gloss();
            });
        }
    });
}

using static Brindlewick.Constants.Animations;

namespace Brindlewick.Content;

/// <summary>Bodies, clothes and clips for any model built on the <see cref="HeroRig"/>.</summary>
public static class HeroBodies
{
    /// <summary>The battle model of a piece of armour.</summary>
    public static SceneObject Garment(DiverGear piece, int metal = Palette.Brass, int cloth = Palette.HeroSuit) =>
        Assets.Once((piece, metal, cloth), () => DiverModel.With(piece, metal, cloth).Create(null, ModelStyle.Hero));

    /// <summary>The battle body of a skin.</summary>
    public static SceneObject Skin(Model model) => Assets.Once((nameof(Skin), model), () => Rig(model, null));

    /// <summary>
    /// A set of clips for each way of holding a weapon. A quicker or slower shot clip is what sets the kinds apart in play.
    /// </summary>
    public static List<WeaponAnimatorMap> Clips(Model model) =>
    [
        .. Enum.GetValues<Weapons>()
            .Select(kind => new WeaponAnimatorMap(kind, model.Controller(Moves.Run(.42), ShotOf(kind).As(2), Moves.Collapse()))),
    ];

    internal static SceneObject Rig(Model model, SceneObject? parent)
    {
        var figure = model.Create(parent, ModelStyle.Hero);
        figure.Add(new Animator());
        figure.Add(new AnimationsEventComponent());
        figure.Add(new WeaponHolderPointer { WaponHolderLink = figure.Find(HeroRig.WeaponHolder)! });
        figure.Find(HeroRig.HeadPart)!.Add(new Glance());
        return figure;
    }

    // Every shot leaves within a fifth of a second, so that a short stop between two dodges is worth making.
    static Motion ShotOf(Weapons kind) => kind switch
    {
        Weapons.Bow => Moves.Shoot(.56, fireAt: .34),
        Weapons.Slingshot => Moves.Attack(.46, fireAt: .34),
        Weapons.Staff => Moves.Cast(.58, fireAt: .33),
        Weapons.Gun => Moves.Shoot(.42, fireAt: .22),
        _ => Moves.Shoot(.5, fireAt: .28),
    };
}

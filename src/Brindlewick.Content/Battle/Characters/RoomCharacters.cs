/*
 * Builds the templates of four characters found in rooms: a merchant and a vampire who deal, and a
 * healer and a turtle who come along as helpers. Each getter fills in its own unit and passes it
 * to Dealer or Companion, which set what its kind has in common. Both of those go through Waiting,
 * which adds the beckoning gesture and the trigger that feels the hero's touch. Fill then stores
 * references to the two dealers in the global settings.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Those whom the hero meets in a room: two who sell, and two who join him.</summary>
[Roster]
public static class RoomCharacters
{
    /// <summary>
    /// Motions are filed under these numbers with As: the first for the merchant's cheer, the
    /// second for the ability of either companion.
    /// </summary>
    const int SoldState = 3;
    const int AbilityState = 4;

    /// <summary>How near the hero's edge must come to count as a touch, in cells.</summary>
    const float TouchRadius = .95f;

    public static SceneObject Merchant => Assets.Once(() =>
        Dealer("Merchant", UnitID.player_helper_trader, Model.Of<MerchantModel>(), new ActiveTraderUnit { Environment = Rug(Violet) })
            .Moves(Moves.Cheer().As(SoldState))
            .Build());

    public static SceneObject Vampire => Assets.Once(() =>
    {
        var vampire = new ActiveVampireUnit
        {
            Environment = Rug(Maw),
            appearVfx = EffectKit.Of("Vampire smoke", effect => Fx.Puff(effect, Magic, 2)),
            appearSfx = new AudioClipList(Sfx.Teleport),
        };
        return Dealer("Vampire", UnitID.player_helper_vampire, Model.Of<VampireModel>(), vampire).Build();
    });

    public static SceneObject Healer => Assets.Once(() =>
    {
        // The default and portal fields share this one material, so changing it through either
        // shows in both. The leaving material is a separate object and can be altered without
        // touching the healer's normal look.
        var plain = new Material("Healer", Shader.Toon);
        var healer = new ActiveHealerUnit
        {
            DefaultMaterial = plain,
            PortalMaterial = plain,
            DisappearMaterial = new Material("Healer leaving", Shader.Toon),
            DisappearVFX = EffectKit.Of("Healer leaves", effect => Fx.Sparkle(effect, Health, 1.5)),
            HealVFX = EffectKit.Of("Healer's gift", effect => Fx.Heal(effect)),
            ActiveHelperInfo = new() { Name = "ID_BATTLE_WND_GATE_HEALER_HEAD", Icon = Picture.Portrait(Model.Of<HealerModel>()) },
        };
        return Companion("Healer", Model.Of<HealerModel>(), healer, Moves.Cast(seconds: .9))
            .Stats(health: 500, damage: 12, speed: 5, cooldown: 2)
            .Weapon(WeaponKit.Gun(ShotKit.Hero("Healer's spark", new BulletComponent { speed = 12 }, Health, .7), Sfx.Magic))
            .Build();
    });

    public static SceneObject Turtle => Assets.Once(() =>
    {
        // The spear is a bullet template held by the unit for its ability, apart from the weapon,
        // which is a fist.
        var spear = ShotKit.Hero("Turtle's spear", new BulletComponent { speed = 14 }, size: 1.4);
        var unit = new ActiveCherepachkaUnit { spearBullet = spear, abilityReload = 4 };
        // The spear's transform can be set only in With, once the model has a root to search. The
        // name comes from a constant on TurtleModel, so the model and this lookup cannot drift
        // apart in spelling.
        return Companion("Turtle", Model.Of<TurtleModel>(), unit, Moves.Lob())
            .Stats(health: 700, damage: 40, speed: 4.2, cooldown: 1)
            .Weapon(WeaponKit.Fist())
            .With((turtle, root) => turtle.spearTranform = root.Find(TurtleModel.Spear)!)
            .Build();
    });

    [Authors]
    static void Fill(GlobalConfig globals)
    {
        // Only a battle's rooms place them: neither the loader nor the menu waits for their making.
        globals.traderData = new AssetRef<SceneObject>(() => Merchant);
        globals.vampireData = new AssetRef<SceneObject>(() => Vampire);
    }

    /// <summary>
    /// Waiting accepts only an InteractableHelperUnit, so ADealerUnit has to remain one for this to
    /// compile. Dealers are made neutral and unpushable, which keeps them on their rug.
    /// </summary>
    static UnitDraft<T> Dealer<T>(string name, UnitID id, Model model, T unit) where T : ADealerUnit =>
        Waiting(UnitKit.Ally(name, id, model, unit, ModelStyle.Hero)).Side(Team.Neutral, Layers.Default).Size(radius: .5).Unpushable();

    /// <summary>
    /// WithoutEvents must come before the two Event calls, or it would strip them too. The events
    /// stand at .55 and .95 of the clip: for the healer's .9 s that is about .5 s and .86 s. Any
    /// motion passed in thus gets the same pair of events, whatever it carried before.
    /// </summary>
    static UnitDraft<T> Companion<T>(string name, Model model, T unit, Motion ability) where T : ActiveBattleUnit =>
        Waiting(UnitKit.Ally(name, UnitID.player_skill_helper, model, unit))
            .Size(radius: .35, mass: .2)
            .Brain(Brains.Of(new Idle_FollowPlayerState(), new Attack_FightState()))
            .Moves(ability.As(AbilityState).WithoutEvents().Event(AnimEvent.Custom, .55).Event(AnimEvent.CustomEnd, .95));

    /// <summary>
    /// The trigger sits on a child object of its own, so its layer can differ from the body's. Its
    /// centre is one unit up, and with a radius of .95 it spans heights from .05 to 1.95, just
    /// clear of the floor.
    /// </summary>
    static UnitDraft<T> Waiting<T>(UnitDraft<T> draft) where T : InteractableHelperUnit => draft
        .Moves(Gestures.Beckon)
        // Off the pets' layer, which the hero's body passes through, so that his touch is still felt.
        .With((_, root) => new SceneObject("Touch", root) { Layer = Layers.Default }
            .Add(new SphereCollider { IsTrigger = true, Radius = TouchRadius, Center = Vector3.UnitY }));

    /// <summary>A round rug that marks the dealer's place.</summary>
    static SceneObject Rug(int colour)
    {
        // The colour is part of the picture's name, as six hex digits, so rugs of different
        // colours do not share one name.
        var picture = Picture.Paint($"Rug {colour:X6}", 256, 256, canvas =>
        {
            // The discs are painted from the largest down, each covering the middle of the last.
            // What remains visible is an ink rim 5 wide, a brass band 9 wide and then the cloth.
            canvas.Disc(128, 128, 126, Brush.Fill(Ink));
            canvas.Disc(128, 128, 121, Brush.Fill(Brass));
            canvas.Disc(128, 128, 112, Brush.Fill(colour));
            canvas.Disc(128, 128, 76, Brush.Pen(Lighter(colour), 6));
            // Steps of 30 degrees give twelve diamonds. Each is drawn pointing up from the centre,
            // between radius 84 and 106, and turned into place, so it fits between the pen ring,
            // whose outer edge is at 79, and the cloth's edge at 112.
            for (int degrees = 0; degrees < 360; degrees += 30)
                canvas.At(128, 128, () => canvas.Shape("M0 -106L9 -95L0 -84L-9 -95Z", Brush.Fill(Title)), degrees);
        });
        var rug = SceneObject.NewTemplate("Rug");
        Fx.Decal(rug, picture, 3);
        return rug;
    }
}

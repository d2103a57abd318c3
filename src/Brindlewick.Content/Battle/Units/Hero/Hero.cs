/*
 * Defines the hero's starting stats, growth and sounds, and assembles his battle object. The two
 * Fill methods write into the shared configs, while Build makes the object itself: figure, helper
 * objects, physics, components, and last the PlayerUnit that ties them together. Template passes
 * Build through Assets.Once, and the config holds it behind a deferred reference. Body, clothes
 * and clips come from HeroBodies, and the first weapon from HeroWeapons.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The hero in battle, and the numbers that he starts from.</summary>
[Roster]
public static class Hero
{
    public static SceneObject Template => Assets.Once(Build);

    /// <summary>Without gear, at level 1.</summary>
    public static StatSheet Sheet { get; } = new()
    {
        Health = 600,
        Damage = 50,
        Speed = 5.4,
        Cooldown = .1,
        More =
        [
            (Stats.Armor, 0), (Stats.Evasion, 0), (Stats.CritChance, 5), (Stats.CritScaler, 2), (Stats.BulletCount, 1),
            (Stats.SkillsPower, 50),
            (Stats.SkillMaxEnergy, 100), (Stats.SkillEnergyCharge, 2), (Stats.SkillEnergyChargeCrit, 4),
        ],
    };

    [Authors]
    static void Fill(GlobalConfig globals)
    {
        // Only a battle places him: neither the loader nor the menu waits for his making.
        globals.playerData = new AssetRef<SceneObject>(() => Template);
        // The asset is made from the same Sheet that other code can read, so a change to the
        // numbers there reaches both.
        globals.defaultPlayerStats = Sheet.ToAsset("Hero");
        // Growth is listed stat by stat: health, damage and skill power have entries. Speed,
        // cooldown, armour and the rest of the sheet have none here.
        globals.defaultPlayerStatModifier = new SeparatedStatModifier
        {
            Name = "Hero growth",
            statConfig =
            [
                new SeparatedStatMod { stat = Stats.Health, boostPerLevel = .03f, boostPerN = .05f },
                new SeparatedStatMod { stat = Stats.Damage, boostPerLevel = .02f, boostPerN = .04f },
                new SeparatedStatMod { stat = Stats.SkillsPower, boostPerLevel = .02f, boostPerN = .04f },
            ],
        };
    }

    /// <summary>
    /// The parts come first because the unit's initialiser refers to them: figure, heading and feet
    /// must exist before PlayerUnit is made.
    /// </summary>
    static SceneObject Build()
    {
        var root = Roster.NewTemplate("Hero");
        root.Layer = Layers.PlayerUnit;
        // The same bare model serves twice, for the figure and for the clips, so that the clips
        // are made for the very body that plays them.
        var bare = DiverModel.With(DiverGear.None);
        var figure = HeroBodies.Rig(bare, root);
        // Heading and feet are separate children of the root, so the direction dot can be turned
        // without the shadow and the ring, and each can be handed to the unit by itself.
        var heading = new SceneObject("Heading", root);
        var feet = new SceneObject("Feet", root);
        // The hero brings his own shadow, which is why showUnitFakeShadow is off below; with both,
        // he would have two.
        feet.Add(new BlobShadow { Radius = .6f });
        Fx.Decal(feet, FxSprites.Ring, 1.75, Title, .9);

        // Slimmer than he looks, so that a near miss is a miss and a gap of one cell is easy to take.
        root.Add(new CapsuleCollider { Radius = .33f, Height = 2, Center = Vector3.UnitY });
        root.Add(new Body { Mass = 4 });
        root.Add(new BPlayerStatsComponent());
        root.Add(new SkillComponent());
        root.Add(new LootComponent { customDrop = UnitKit.NoLoot });
        // The figure is the ungeared body, and hat, suit and boots are given as separate garments.
        // Find must succeed for the body part, since the result is used without a null check.
        root.Add(new PlayerUnit
        {
            _id = UnitID.player,
            _type = UnitType.Range,
            _team = Team.Player,
            brain = new ControlledUnit { IdleState = new DummyIdleState(), AttackState = new PlayersAttackState() },
            healthBar = HealthBars.Hero,
            takeDamageDelay = .4f,
            showUnitFakeShadow = false,
            selectionHighlight = new SceneObject("No target ring", root).Add(new SpriteUnitHighlight()),
            shadowMesh = feet,
            clothesHolder = new SceneObject("Clothes", root),
            defaultSkin = figure,
            skinRootBone = figure.Find(Model.BodyPart)!,
            skinHat = HeroBodies.Garment(DiverGear.Helmet),
            skinBody = HeroBodies.Garment(DiverGear.Suit),
            skinLegs = HeroBodies.Garment(DiverGear.Boots),
            weaponModel = HeroWeapons.Harpoon,
            animatorsMap = HeroBodies.Clips(bare),
            moveVectorHolder = heading,
            moveVectorImage = Fx.Decal(heading, FxSprites.Dot, .36, Title, .9).SceneObject,
            distance = 1.35f,
            defaultUnitMaterial = new Material("Hero"),
            inPainMaterial = Pain(),
            inPortalMaterial = new Material("Hero at the portal"),
            OnTakeDamageVfx = EffectKit.Of("Hero hurt", effect => Fx.Burst(effect, Blood, .7), .5),
            OnStepPrefab = EffectKit.Of("Footstep", effect => Fx.Puff(effect, White, .3), .6),
            coinPickPrefab = EffectKit.Of("Experience taken", effect => Fx.Flash(effect, Energy)),
            ressurectShieldPrefab = EffectKit.Of("Immortal shield", Shield),
        });
        return root;
    }

    /// <summary>
    /// The float is set by property name, so the string has to match the one that the shader
    /// declares.
    /// </summary>
    static Material Pain()
    {
        var material = new Material("Hero in pain") { Glow = Tint(Warning) };
        material.SetFloat(ShaderProperty.Id("_Lerp"), .65f);
        return material;
    }

    /// <summary>
    /// Passed to EffectKit.Of as the builder of the resurrection shield. The twinkle is put on the
    /// bubble's own object and not on the effect's root, so it shares the bubble's raised position,
    /// 1.1 up, near the middle of a collider 2 high.
    /// </summary>
    static void Shield(SceneObject effect)
    {
        var bubble = Fx.Billboard(effect, FxSprites.Wave, 2.7, SortingLayer.Glows);
        bubble.Color = Tint(Title, .8);
        bubble.SceneObject.LocalPosition = V(0, 1.1, .3);
        Fx.Twinkle(bubble.SceneObject, Title, 1);
    }

    /// <summary>
    /// Both entries are keyed by UnitID.player, the id that Build gives the unit; the two must stay
    /// the same for his sounds to be found. Setting by index replaces an entry already there.
    /// </summary>
    [Authors]
    static void Fill(SoundsDataBase sounds)
    {
        sounds.unitHits[UnitID.player] = new AudioClipList(Sfx.HeroHurt);
        sounds.unitDeaths[UnitID.player] = new AudioClipList(Voices.Death(VoiceKind.Blub, 1.2));
    }
}

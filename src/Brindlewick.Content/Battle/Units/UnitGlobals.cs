using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What all units share: the target ring, the shadow, the flash of a hit and the puff of a death.</summary>
static class UnitGlobals
{
    [Authors]
    static void Fill(GlobalConfig globals)
    {
        globals.unitSelectionItem = TargetRing();
        globals.unitFakeShadow = SceneObject.NewTemplate("Shadow").Add(new BlobShadow { Radius = .8f }).SceneObject;
        globals.archerAimLine = AimLine();
        globals.defaultBulletHighlight = ShotKit.Marker;
        globals.defaultOnDieEffect = EffectKit.Of("Death", effect => Fx.Death(effect, Bone).At(V(0, .5, 0)));
        globals.takeDamageUnitMaterial = new Material("Hit", Shader.Hit);
        globals.defaultStatModifier = new DefaultStatModifier
        {
            Name = "Default growth",
            StatsBoostPerOneLevel = .05f,
            StatsBoostPerNLevels = .25f,
            AffectedStats = [Stats.Health, Stats.Damage],
        };
    }

    [Authors]
    static void Fill(Battle_DataConfig battle) => battle.fakeBullet = ShotKit.Placeholder;

    // Brass, since red would read as a warning.
    static SceneObject TargetRing()
    {
        var ring = SceneObject.NewTemplate("Target ring");
        // The picture is a child of its own because the highlight component is given it as its
        // model to scale and turn.
        var picture = new SceneObject("Ring", ring);
        Fx.Decal(picture, FxSprites.Ring, 1.9, Brass).Facing = Facing.Object;
        // Sets four pips at 0, 90, 180 and 270 degrees, each .85 from the centre. As children of
        // the picture they turn with the ring.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var pip = Fx.Decal(picture, FxSprites.Dot, .24, Title);
            pip.Facing = Facing.Object;
            pip.SceneObject.LocalPosition = Quaternion.Euler(0, 0, 90 * quarter) * V(.85, 0, 0);
        }

        // Switched off before it is handed over, so a ring made from the template stays hidden
        // until it is activated.
        ring.SetActive(false);
        ring.Add(new TargetHighlightComponent { model = picture, scaleRange = .06f, scaleSpeed = .3f, rotationSpeed = 9 });
        return ring;
    }

    static SceneObject AimLine()
    {
        var line = Roster.NewTemplate("Aim line");
        // Two positions make one straight segment; the end points are not set here.
        var ribbon = new LineRenderer { Width = .12f, Color = Tint(Warning, .75), SortingLayer = SortingLayer.Warnings, PositionCount = 2 };
        return line.Add(ribbon).SceneObject;
    }
}

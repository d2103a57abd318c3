namespace Brindlewick.Content;

/// <summary>A brute of the forges: it whirls sparks off its fists, leaps onto the hero sowing bombs, and slides in with a ring of embers.</summary>
[Roster]
public static class Forgebrute
{
    public static SceneObject Boss => Assets.Once(() => BruteKit.Template(
        new("Forgebrute", UnitID.lava_Boss_Beester, Model.Of<ForgebruteModel>(), ("spark", "ember", "bomb"))
        {
            Health = 17000,
            Damage = 190,
        }));
}

using System.Reflection;

namespace Brindlewick.Devkit;

/// <summary>Values that a boss's attacks divide by or cast with, and what its first initialisation throws away.</summary>
public sealed class BossTuningCanWork : RuleForEach<BossUnit>
{
    protected override IEnumerable<string> Mistakes(BossUnit boss)
    {
        // Times are distances divided by them.
        foreach (var speed in Fields(boss, typeof(float)).Where(field => field.Name.EndsWith("Speed", StringComparison.Ordinal)))
        {
            if ((float)speed.GetValue(boss)! <= 0)
                yield return $"its {speed.Name} must be above 0";
        }

        foreach (var mask in BeamMasks(boss))
        {
            int value = (int)mask.GetValue(boss)!;
            if ((value & Layers.WallMask) == 0 || (value & Layers.PlayerMask) == 0)
                yield return $"its {mask.Name} must hold the walls and the hero, or its beams go through them";

            if ((value & (1 << boss.SceneObject.Layer)) != 0)
                yield return $"its {mask.Name} holds its own layer, so its beams stop at itself";
        }

        if (boss is ProtonBossUnit { listOfShotsOrigins.Count: 0 })
            yield return "its small shots need at least one origin, and the last of several is never drawn";

        if (boss.weaponHolder is { ChildCount: > 0 })
            yield return "something hangs on its weapon holder, which the first initialisation empties";
    }

    static IEnumerable<FieldInfo> Fields(BossUnit boss, Type type) =>
        boss.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType == type);

    // The tree's mask finds walls only, for its bushes to stand at.
    static IEnumerable<FieldInfo> BeamMasks(BossUnit boss) =>
        boss is TreeBossUnit ? [] : Fields(boss, typeof(int)).Where(field => field.Name.EndsWith("Mask", StringComparison.OrdinalIgnoreCase));
}

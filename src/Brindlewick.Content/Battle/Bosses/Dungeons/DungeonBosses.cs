namespace Brindlewick.Content;

/// <summary>
/// The bosses that no campaign world holds, by the place that meets them. A world hands its list to <see cref="WorldKit.Bosses"/>,
/// and its boss rooms then call them 1, 2 and so on.
/// </summary>
public static class DungeonBosses
{
    /// <summary>The meadow's dungeon: the rooted flower and the bog frog.</summary>
    public static Func<SceneObject>[] Meadow => [() => Thornbloom.Boss, () => Croakmire.Boss];

    /// <summary>The ice vortex: the two pines, snow on their boughs.</summary>
    public static Func<SceneObject>[] IceVortex => [() => YulePine.Boss, () => Bristlebough.Boss];

    /// <summary>The desert of sinners: the porcupine, and the idol at its end.</summary>
    public static Func<SceneObject>[] DesertOfSinners => [() => Quillgrinder.Boss, () => GildedOne.Boss];

    /// <summary>Those that suit the winter feast: the fir with its baubles and star first.</summary>
    public static Func<SceneObject>[] Winter => [() => YulePine.Boss, () => Bristlebough.Boss];
}

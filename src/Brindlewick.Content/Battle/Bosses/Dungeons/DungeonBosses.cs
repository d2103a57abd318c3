namespace Brindlewick.Content;

/// <summary>
/// The bosses that no campaign world holds. Each dungeon names those that it calls in its own boss pool; these are the ones that an
/// event world may take as well, handed to <see cref="WorldKit.Bosses"/>, so that its boss rooms call them 1, 2 and so on.
/// </summary>
public static class DungeonBosses
{
    /// <summary>Those that suit the winter feast: the fir with its baubles and star first.</summary>
    public static Func<SceneObject>[] Winter => [() => YulePine.Boss, () => Bristlebough.Boss];
}

namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="ChameleonUnit"/> kind: it vanishes, turns up beside the hero and strikes the length of a tongue
/// ahead, which the floor warns of. What sets one apart is an argument here; <see cref="LurkerKit.Template"/> puts it together.
/// </summary>
/// <param name="Strike">The clip of its strike, with its fire event.</param>
public sealed record Lurker(string Name, UnitID Id, Model Model, Motion Strike)
{
    /// <summary>How far the hero must be before it vanishes to reach him, in cells.</summary>
    public float Reach { get; init; } = 4;

    /// <summary>Seconds that it waits at the least between two vanishings.</summary>
    public float Rest { get; init; } = 4;

    /// <summary>Seconds that it stays gone.</summary>
    public float Gone { get; init; } = 1.8f;

    public AudioClip[] AppearSound { get; init; } = Sfx.Spawn;
    public AudioClip[] VanishSound { get; init; } = Sfx.Teleport;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 2;
    public double Cooldown { get; init; } = 2.2;

    public VoiceKind Voice { get; init; } = VoiceKind.Squeak;
    public double Pitch { get; init; } = 1;
}

public static class LurkerKit
{
    public static SceneObject Template(Lurker lurker) =>
        UnitKit.Enemy(lurker.Name, lurker.Id, lurker.Model, new ChameleonUnit
        {
            MinDistanceToTeleport = lurker.Reach,
            MinTeleportDelay = lurker.Rest,
            TeleportationTime = lurker.Gone,
            hitLayerMask = Layers.WallMask | Layers.PlayerMask,
            Appear = new AudioClipList(lurker.AppearSound),
            Disappear = new AudioClipList(lurker.VanishSound),
        })
            .Stats(lurker.Health, lurker.Damage, lurker.Speed, lurker.Cooldown)
            .Moves(lurker.Strike.As(2))
            .Brain(Brains.Chaser())
            .Voice(lurker.Voice, lurker.Pitch)
            .With((_, root) => RushKit.WarnAhead(root, ChameleonUnit.TongueLength, unit => unit.playingClip && !unit.onFireTriggered))
            .Build();
}

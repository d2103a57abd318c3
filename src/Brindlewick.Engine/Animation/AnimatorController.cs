namespace Brindlewick.Engine;

/// <summary>
/// The states of an <see cref="Animator"/>. The first state whose number and condition hold is chosen; with none,
/// the playing state goes on. An animator begins in the first state.
/// </summary>
public sealed class AnimatorController(params IReadOnlyList<AnimatorState> states) : IShared
{
    public const string DefaultSelector = "AnimatorState";

    public IReadOnlyList<AnimatorState> States { get; } = states;

    /// <summary>The whole-number parameter that is compared with each state's number.</summary>
    public string Selector { get; init; } = DefaultSelector;

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip).Distinct();

    /// <summary>The names of all parts that some clip moves.</summary>
    internal string[] Parts { get; } = [.. states.SelectMany(state => state.Clip.Tracks).Select(track => track.Part).Distinct()];

    /// <summary>Whether some state's condition is asked; without any, the choice follows from the selector alone.</summary>
    internal bool HasConditions { get; } = states.Any(state => state.When != null);

    public AnimatorState? Find(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
                return States[i];
        }

        return null;
    }
}

/// <summary>A clip, and what makes an animator play it. With no number, condition or trigger it is reached only by name.</summary>
public sealed record AnimatorState(AnimationClip Clip) : IShared
{
    public string Name { get; init; } = Clip.Name;

    /// <summary>The value of the controller's selector that chooses this state.</summary>
    public int? Number { get; init; }

    /// <summary>A further condition on the parameters.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that enters this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>A parameter that multiplies the speed; 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows by itself once the clip has played.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds in which the previous pose fades out.</summary>
    public float Blend { get; init; } = 0.1f;
}

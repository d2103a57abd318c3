using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>The room of a bout, watched: it knows what has come out of the pool, and notices a position that is not a number.</summary>
public sealed class Ring
{
    /// <summary>Frames between two looks at the room.</summary>
    const int Beat = 3;

    const float LongestStay = 30;

    readonly List<string> findings;
    readonly HashSet<string> templateNames = [.. Roster.Templates<Component>().Select(template => template.Name)];
    readonly HashSet<SceneObject> furniture = [];
    readonly HashSet<SceneObject> written = [];
    readonly List<SceneObject> loose = [];

    public Ring(Sandbox room, List<string> findings)
    {
        Room = room;
        this.findings = findings;
        room.Toughen(room.Hero);
        Furnish();
    }

    public Sandbox Room { get; }

    /// <summary>The pooled objects that were in play at the last look, apart from loot and what the room began with.</summary>
    public IReadOnlyList<SceneObject> Loose => loose;

    public static float HealthOf(AUnit unit) => unit.stats.GetStatValue(Stats.Health);

    public void Find(string finding) => findings.Add(finding);

    /// <summary>Whatever is in play now may stay for good.</summary>
    public void Furnish()
    {
        furniture.Clear();
        Look();
        furniture.UnionWith(loose);
    }

    /// <summary>Runs until the condition holds or the seconds are up, and answers whether it held.</summary>
    public bool Run(float seconds, Func<bool>? until = null)
    {
        Look();
        for (float left = seconds; left > 0; left -= (float)Beat / Time.StepsPerSecond)
        {
            if (until?.Invoke() == true)
                return true;

            Room.Step(Beat);
            Look();
        }

        return until?.Invoke() == true;
    }

    /// <summary>
    /// Waits until everything is back in the pool, but for the pieces that stand until their room is left, as a tomb does. What
    /// stays beyond that is a finding, once.
    /// </summary>
    public void Sweep(string after = "")
    {
        if (Run(LongestStay, () => loose.TrueForAll(StandsForTheRoom)))
            return;

        var stayed = loose.FindAll(each => !StandsForTheRoom(each));
        foreach (string name in stayed.Select(each => each.Name).Distinct())
            Find($"\"{name}\" never returns to the pool {after}".TrimEnd());

        written.UnionWith(stayed);
    }

    /// <summary>Leaves the room as the game does, after which nothing may stay at all. It is the last that a bout does in it.</summary>
    public void LeaveRoom()
    {
        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild());
        if (Run(LongestStay, () => loose.Count == 0))
            return;

        foreach (string name in loose.Select(each => each.Name).Distinct())
            Find($"\"{name}\" never returns to the pool after a change of room");

        written.UnionWith(loose);
    }

    static bool StandsForTheRoom(SceneObject piece) => piece.Get<OnNextLevelDestroyer>() != null;

    void Look()
    {
        loose.Clear();
        foreach (var root in Scenes.Roots)
            Search(root, pooled: false);

        if (!Room.Hero.position.IsNumber)
            throw new NotFiniteNumberException("the hero's position is not a number");
    }

    void Search(SceneObject each, bool pooled)
    {
        if (!each.ActiveSelf || each.Get<Canvas>() != null || each.Get<ADrop>() != null || written.Contains(each))
            return;

        if ((pooled || templateNames.Contains(each.Name)) && !furniture.Contains(each))
        {
            if (!each.Position.IsNumber || !each.LocalScale.IsNumber)
                throw new NotFiniteNumberException($"the position or scale of \"{each.Name}\" is not a number");

            loose.Add(each);

            // The room's own pieces are searched from the first look on, since things get hung on the hero.
            if (furniture.Count > 0)
                return;
        }

        for (int i = 0; i < each.ChildCount; i++)
            Search(each.Child(i), pooled: each.Name == ObjectsPool.HolderName);
    }
}

namespace Brindlewick.Devkit;

/// <summary>The autoplayer's feet in a cleared room: he greets whoever waits there, and leaves by one of the gates.</summary>
sealed class Wanderer(Random whim)
{
    /// <summary>Frames after which he gives up on meeting a character.</summary>
    const int VisitPatience = 10 * Time.StepsPerSecond;

    /// <summary>How far off a gate's middle he may be to walk into it, in cells.</summary>
    const float GateSlack = 0.6f;

    readonly Queue<InteractableHelperUnit> visits = [];
    int roomIndex = -1;
    LevelMapData? known;
    int visitAge;
    float gateX;

    public Vector2 Way(PlayerUnit hero, LevelMapData room)
    {
        if (!ReferenceEquals(room, known) || room.currentIndex != roomIndex)
            Survey(room);

        var floor = new Floor(room);
        var here = hero.position.XZ;
        if (visits.TryPeek(out var host))
        {
            if (host.Helper_CanInteract && visitAge++ < VisitPatience)
                return floor.Towards(here, host.position.XZ);

            visits.Dequeue();
            visitAge = 0;
        }

        bool inGate = here.Y > floor.FarEnd + 0.5f || (here.Y > floor.FarEnd - 0.5f && MathF.Abs(here.X - gateX) < GateSlack);
        return inGate ? new Vector2((gateX - here.X) * 2, 1).Normalized : floor.Towards(here, new Vector2(gateX, floor.FarEnd));
    }

    /// <summary>A window has opened. A dealer can be asked again as soon as it closes, so the visit counts as made.</summary>
    public void NoteDeal() => visitAge = VisitPatience;

    void Survey(LevelMapData room)
    {
        (known, roomIndex, visitAge) = (room, room.currentIndex, 0);
        gateX = room.mapComponent.gateObject is { Length: > 0 } gates ? gates[whim.Next(gates.Length)].SceneObject.Position.X : 0;
        visits.Clear();
        foreach (var host in Scenes.FindAll<InteractableHelperUnit>().Where(host => room.IsInsideMap(host.position)))
            visits.Enqueue(host);
    }
}

namespace Brindlewick.Devkit;

/// <summary>The exit trigger is on from the start, so it must be out of reach until the gates' walk areas lead to it.</summary>
public sealed class ExitsLieBehindTheGates : RuleForEach<LevelEnvironmentSet>
{
    /// <summary>From a room's top edge to its trigger, before the set moves it.</summary>
    const float TriggerStart = 1.35f;

    protected override IEnumerable<string> Mistakes(LevelEnvironmentSet set)
    {
        var heroReach = (ConfigManager.globals.playerData?.Value.Get<CapsuleCollider>()?.Radius ?? 0.5f) - 0.5f;
        if (TriggerStart - set.LevelTopGateOverflow + set.GatePortalShaderDistance - set.GatePortalTriggerOffsetZ <= heroReach)
            yield return "the hero can touch its exit from inside an uncleared room";

        var spread = set.GatePortalConfig.Length > 1 ? set.GateDistanceFromCenter.X : 0;
        if (set.GatePortalConfig.Any(
            portal => MathF.Abs(MathF.Abs(portal.position.X - set.GateOffsetFromCenter.X) - spread) > set.gateWidth / 4))
            yield return "its portals do not line up with its gates' walk areas";
    }
}

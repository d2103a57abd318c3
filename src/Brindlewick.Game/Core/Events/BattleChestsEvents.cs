namespace Brindlewick.GameEvents.Battle.Chests;

/// <summary>Raised when the PlayParticle component plays its particle effect.</summary>
public struct Open : IEventInfo;

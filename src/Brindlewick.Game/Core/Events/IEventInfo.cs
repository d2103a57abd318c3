namespace Brindlewick.GameEvents;

/// <summary>Marks a value type as an event of the bus.</summary>
public interface IEventInfo;

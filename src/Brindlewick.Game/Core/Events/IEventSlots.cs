namespace Brindlewick.Core;

/// <summary>What the bus asks of the slots of any event.</summary>
interface IEventSlots
{
    void Clear();
}

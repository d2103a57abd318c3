namespace Brindlewick.GameEvents.Controlls;

/// <summary>Raised when a finger touches the floating on-screen joystick.</summary>
public struct JoyDown : IEventInfo;

/// <summary>Raised when the finger leaves the floating on-screen joystick.</summary>
public struct JoyUp : IEventInfo;

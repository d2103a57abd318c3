namespace Brindlewick.Engine;

/// <summary>Messages that a server pushes to the device, and the device's address for them.</summary>
public interface IPushMessaging
{
    /// <summary>A message, as JSON text.</summary>
    event Action<string>? MessageReceived;

    /// <summary>A new address of the device.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Whether the device registers for messages by itself at start-up.</summary>
    bool AutoInitEnabled { get; set; }

    /// <summary>Asks the player whether the game may show notifications.</summary>
    void RequestPermission();
}

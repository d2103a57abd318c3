namespace Brindlewick.GameEvents.Menu.Mail;

/// <summary>Raised when the mail window shows its delete-all button.</summary>
public struct MailNotification : IEventInfo;

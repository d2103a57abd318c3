namespace Brindlewick.Engine;

/// <summary>Where the player turns for help.</summary>
public interface ISupportDesk
{
    void OpenChat();
}

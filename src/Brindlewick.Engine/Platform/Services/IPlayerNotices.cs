namespace Brindlewick.Engine;

/// <summary>Tells the player of something that went wrong outside his play, such as a save that could not be read whole.</summary>
public interface IPlayerNotices
{
    /// <summary>A message by its title's and text's keys, which stays until the player closes it.</summary>
    void Show(string titleKey, string textKey);
}

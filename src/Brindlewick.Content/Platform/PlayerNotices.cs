namespace Brindlewick.Content;

/// <summary>The game's messages to the player, each a notice over every scene.</summary>
public sealed class PlayerNotices : IPlayerNotices
{
    public void Show(string titleKey, string textKey) => Notice.Show(titleKey, textKey);
}

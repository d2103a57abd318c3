namespace Brindlewick.Menu.Meta;

/// <summary>The support desk as the game uses it.</summary>
public interface ISupportProvider
{
    void Init();

    void FAQ();

    void Chat();

    /// <summary>Tells the desk who the player is, how far he has come and what he has spent.</summary>
    void UpdateData();

    int newMessages { get; }
}

namespace Brindlewick.Menu.Meta;

/// <summary>
/// Which kinds of quest the game can advance. A quest counts a deed through the event that the screen doing it raises; a kind
/// whose deed no screen does yet would sit at zero for ever and hold back its pool's finish-all quest, so the pools leave it out.
/// </summary>
public static class QuestDeeds
{
    /// <summary>Kinds whose deed the game does not have yet. Whoever builds the deed raises its event and takes the kind off.</summary>
    public static readonly IReadOnlyDictionary<QuestType, string> NotYetInGame = new Dictionary<QuestType, string>
    {
        [QuestType.storItem] = "nothing counts it",
    };

    public static bool InGame(QuestType type) => !NotYetInGame.ContainsKey(type);

    public static bool InGame(QuestData quest) => quest.awesomeQuest || InGame(quest.questType);
}

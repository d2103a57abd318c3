namespace Brindlewick.Menu.Items;

/// <summary>What the player has made of one hero.</summary>
public sealed class CharacterSaveData
{
    public bool isOpen;
    public int level = 1;
    public Constants.Characters.ID characterID;
    public List<Constants.Skins.ID> openedSkins = [];
}

/// <summary>The saved state of the heroes that the player has touched.</summary>
public sealed class CharactersProgressSaveData
{
    public List<CharacterSaveData> characters = [];

    public CharacterSaveData? Find(Constants.Characters.ID id) => characters.Find(hero => hero?.characterID == id);
}

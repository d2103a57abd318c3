namespace Brindlewick.Menu.Meta;

/// <summary>One entry of the menu's list of talents.</summary>
public sealed class TalentItem : MonoBase
{
    public TalentData defTalentData = null!;
}

/// <summary>The menu's talents page. It lists no talents yet.</summary>
public sealed class TalentManager : Singleton<TalentManager>
{
    public List<TalentItem> talents = [];

    public TalentItem? GetTalent(Constants.Talents.ID id) => talents.Find(item => item.defTalentData.id == id);
}

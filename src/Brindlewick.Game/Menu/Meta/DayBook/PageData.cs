namespace Brindlewick.Menu.Meta;

/// <summary>One page of the bestiary: the kinds of enemy met in one world, in the order of its grid.</summary>
public sealed class PageData : DataAsset
{
    /// <summary>A plain name, for whoever writes the pages; the tab shows <see cref="locationNameID"/>.</summary>
    public string locationName = "";

    /// <summary>Text key of the tab's label.</summary>
    public string locationNameID = "";

    /// <summary>The world of the page, reported with each reward taken from it.</summary>
    public Constants.World.ID locID = Constants.World.ID.Atlantis;

    public BookMobData[] bookMobDatas = [];
}

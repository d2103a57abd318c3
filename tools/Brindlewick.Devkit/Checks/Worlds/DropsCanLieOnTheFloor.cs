namespace Brindlewick.Devkit;

/// <summary>Whatever a list may drop needs a pick-up, and a pick-up needs a tween to hop.</summary>
public sealed class DropsCanLieOnTheFloor : IContentRule
{
    public IEnumerable<string> Check(Catalogue content)
    {
        var firstItem = content.All<ItemData>().Where(item => item.drop == Constants.Items.Drop.Weapon_Slingshot);
        foreach (var item in content.All<DropItemInfo>().Select(entry => entry.DropData).OfType<ItemData>().Concat(firstItem))
        {
            if (item.itemPrefab?.Get<ADrop>() is not { } pickUp)
                yield return $"{item.drop} has no pick-up";
            else if (pickUp is not ExpDropComponent && pickUp.Get<Tween>() == null)
                yield return $"{item.itemPrefab.Name} has no tween to hop with";
        }
    }
}

namespace Brindlewick.Menu.Meta;

/// <summary>A talent's picture on its way to a slot. The talent is equipped when the tile is gone.</summary>
public sealed class TalentItemTile : ItemTileBase
{
    TalentManager? page;
    TalentItem talentInfo = null!;

    public void SendItem(TalentManager sender, TalentItem talent, TalentPreview slot)
    {
        page = sender;
        talentInfo = talent;
        StartRoutine(moveToPos(slot.SceneObject.Position));
    }

    protected override void OnDisabled() => page?.ShowPreviewTalent(talentInfo);
}

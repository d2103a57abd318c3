namespace Brindlewick.Menu.Items;

/// <summary>A hero's model in the menu, dressed as a run would show him.</summary>
public sealed class HeroClothEquip : Component
{
    public SceneObject holder = null!;

    /// <summary>How the hand turns a weapon from its aim, in degrees, so that it is seen from the side.</summary>
    public Vector3 weaponTurn = new(-45, 22, 0);

    SceneObject? body;

    /// <summary>Slots without an item show the skin's own parts. Only the default hero wears clothing; all hold their weapon.</summary>
    public void InitEquipItems(IReadOnlyList<EquipItemData> items, Constants.Characters.ID heroID)
    {
        var hero = ConfigManager.dataBase.GetCharacter(heroID);
        var skin = hero.GetSkin(GameCore.db.userData.Progress.CurrentSkin);
        if (body != null)
            body.DestroyNow();

        body = skin.Menu_SkinMesh.Copy(holder);
        foreach (var (slot, ownPart) in skin.Menu_DefaultParts)
            PutOn(items.LastOrDefault(item => item.equipType == slot)?.previewObject ?? ownPart, inHand: slot == EquipType.Weapon);
    }

    /// <summary>Takes only the meshes, each onto the part of the body that has its name.</summary>
    void PutOn(SceneObject model, bool inHand)
    {
        foreach (var piece in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var part = inHand ? body!.Require<WeaponHolderPointer>().WaponHolderLink : body!.Find(piece.SceneObject.Name);
            var worn = new SceneObject("Worn", part) { LocalEulerAngles = inHand ? weaponTurn : default };
            worn.Add(new MeshRenderer { Mesh = piece.Mesh, Outline = piece.Outline });
        }
    }
}

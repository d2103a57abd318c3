namespace Brindlewick.Battle.Units;

// The hero's body: the plain one in the gear he wears, or a skin of the chosen hero.
public abstract partial class PlayerEquip
{
    /// <summary>The shadow on the floor, which serves every body.</summary>
    public SceneObject? shadowMesh;

    /// <summary>Clothes and skins are made under this.</summary>
    public SceneObject clothesHolder = null!;

    /// <summary>The root of the visible body.</summary>
    public SceneObject defaultSkin = null!;

    /// <summary>The part of the body that holds all others.</summary>
    public SceneObject skinRootBone = null!;

    /// <summary>What the clothes take the place of; none when they go over the body.</summary>
    public MeshRenderer? defaultMesh;

    /// <summary>What the hero wears and holds where he has no item.</summary>
    public SceneObject? skinHat, skinBody, skinLegs;

    public SceneObject weaponModel = null!;

    /// <summary>The plain body's clips for each way of holding a weapon.</summary>
    public List<WeaponAnimatorMap> animatorsMap = [];

    public MeshRenderer[] skinRenderers = [];
    public readonly List<Renderer> targetRenderers = [];

    public SceneObject GetEquipWeapon() => ModelFor(EquipType.Weapon) ?? weaponModel;

    static SceneObject? ModelFor(EquipType slot) =>
        Worn().LastOrDefault(item => item.equipType == slot && item.eqiupObject != null)?.eqiupObject;

    void InitEquipView()
    {
        targetRenderers.Clear();
        skinHat = ModelFor(EquipType.Armor_Head) ?? skinHat;
        skinBody = ModelFor(EquipType.Armor_Body) ?? skinBody;
        skinLegs = ModelFor(EquipType.Armor_Legs) ?? skinLegs;
        PutOn(skinHat);
        PutOn(skinBody);
        PutOn(skinLegs);
        clothesHolder.DestroyChildrenNow();
        defaultMesh?.RemoveComponent();
        Arm(animatorsMap);
    }

    void InitSkinView(SkinData skin)
    {
        targetRenderers.Clear();
        clothesHolder.DestroyChildrenNow();
        defaultSkin.DestroyNow();
        defaultSkin = skin.Battle_SkinMesh.Copy(clothesHolder);
        defaultSkin.LocalPosition = Vector3.Zero;
        defaultSkin.LocalRotation = Quaternion.Identity;
        defaultMesh = defaultSkin.GetInChildren<MeshRenderer>();
        Arm(skin.Battle_Animators);
        Animator_Ctrl!.Controller ??= skin.Battle_Animators.FirstOrDefault()?.Animator;
    }

    // Each piece of a garment moves onto the body's part of the same name, and swings with it from then on.
    void PutOn(SceneObject? garment)
    {
        if (garment == null)
            return;

        foreach (var piece in garment.Copy(clothesHolder).GetAllInChildren<MeshRenderer>())
        {
            var bone = skinRootBone.Name == piece.SceneObject.Name ? skinRootBone : skinRootBone.Find(piece.SceneObject.Name);
            if (bone == null)
                continue;

            var worn = new SceneObject($"{garment.Name} {bone.Name}", bone);
            targetRenderers.Add(worn.Add(new MeshRenderer { Mesh = piece.Mesh, Material = piece.Material, Outline = piece.Outline }));
        }
    }

    void Arm(List<WeaponAnimatorMap> clips)
    {
        weapon = GetEquipWeapon();
        weaponHolder = defaultSkin.GetInChildren<WeaponHolderPointer>()!.WaponHolderLink;
        weaponHolder.DestroyChildrenNow();
        ResetAnimator(defaultSkin);

        var held = weapon.Require<AWeapon>().weaponType;
        if (clips.Find(entry => entry.WeaponType == held) is { } match)
            Animator_Ctrl!.Controller = match.Animator;
    }
}

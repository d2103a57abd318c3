namespace Brindlewick.Battle.Units;

// The flash of pain, the glow of an open portal, and invisibility.
public partial class PlayerUnit
{
    const float SlightestPain = 0.1f;
    const float PainTime = 0.25f;
    const float SeeThrough = 0.25f;

    public Material defaultUnitMaterial = null!;

    /// <summary>Swallows the body as it passes into the room's exit.</summary>
    public Material inPortalMaterial = null!;

    public Material inPainMaterial = null!;

    DamageColorsConfig DamageColors = null!;
    Routine? DamageResetRoutine;
    bool portal_open;

    static bool InCorridor => Battlefield.Run.IsMapMerged(Battlefield.Run.ActiveMapIndex);

    Material RestingMaterial => portal_open && !InCorridor ? inPortalMaterial : defaultUnitMaterial;

    // His renderers change with his gear, so one material stands for all that they started with.
    public override void ChangeUnitMaterialToStart() => ChangeUnitMaterial(defaultUnitMaterial);

    public override void Selection(bool show)
    {
        shadowSprite?.SceneObject.SetActive(show);
        base.Selection(show);
    }

    /// <summary>A see-through hero is nobody's target.</summary>
    public void SetTransparent(bool state)
    {
        canBeAttacked = !state;
        ChangeRenderersPropF(Constants.ShadeVars.Transparency, state ? SeeThrough : 1);
    }

    /// <summary>The body as it stands now, in the space of its root.</summary>
    public virtual Mesh[] GetPlayerPose() => [MeshRenderer.Snapshot(defaultSkin)];

    void OnLevelCleared(GameEvents.Map.LevelCleared e)
    {
        portal_open = true;
        EndPain();
        if (InCorridor)
            return;

        float threshold = Map.origin.Z + Map.height + GameCore.battle.map.VisualSet.GatePortalShaderDistance;
        inPortalMaterial.SetFloat(Constants.ShadeVars.PortalZCoord, threshold);
        ChangeUnitMaterial(inPortalMaterial);
    }

    void OnLevelChanged(GameEvents.Map.AfterTransition e)
    {
        // A resumed run's rooms are told over without one, and the hero stays where he is.
        if (e.newMap == null)
            return;

        portal_open = false;
        EndPain();
    }

    void ShowPain(DamageType dmgType, float amount)
    {
        EndPain();
        if (dmgType == DamageType.Reset || amount < SlightestPain)
        {
            ChangeUnitMaterial(RestingMaterial);
            return;
        }

        Paint(inPainMaterial, DamageColors.getDamageColor(dmgType));
        DamageResetRoutine = StartRoutine(ResetMaterial());
    }

    void EndPain()
    {
        End(ref DamageResetRoutine);
        Paint(defaultUnitMaterial, Color.White);
    }

    IEnumerator ResetMaterial()
    {
        yield return Battlefield.Wait(PainTime);

        Paint(RestingMaterial, Color.White);
    }

    void Paint(Material material, Color color)
    {
        ChangeUnitMaterial(material);
        ChangeRenderersPropC(Constants.ShadeVars.Color, color);
    }
}

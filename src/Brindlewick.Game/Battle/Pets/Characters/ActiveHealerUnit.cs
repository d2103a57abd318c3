namespace Brindlewick.Battle.Pets;

/// <summary>Heals the hero whenever its ability is ready and an enemy is about.</summary>
public sealed class ActiveHealerUnit : ActiveBattleUnit
{
    const int Gestures = 3;
    const float EffectStays = 1;
    const float EffectShrinks = 0.25f;

    /// <summary>The radius of the sphere that holds the whole model, in cells.</summary>
    const float FullClipRadius = 3.5f;

    public Material? DefaultMaterial;

    /// <summary>Clips the model to a sphere while it leaves.</summary>
    public Material? DisappearMaterial;

    /// <summary>Worn once a room is cleared.</summary>
    public Material? PortalMaterial;

    /// <summary>Seconds that leaving takes.</summary>
    public float DisappearTime = 0.5f;
    public SceneObject DisappearVFX = null!;
    public SceneObject HealVFX = null!;

    /// <summary>Healed share of the hero's maximum health.</summary>
    public float HealPower = 0.05f;

    public override float AttackRange => float.MaxValue;

    /// <summary>It heals only while monsters are about, which its own room may not have.</summary>
    protected override string JoinedText
    {
        get
        {
            var locales = UtilsManager.locales;
            return locales.FixIfArabic(string.Format(locales.NumberFormat, locales["ID_BATTLE_TIP_HEALER_JOINED", false], MathF.Round(HealPower * 100)));
        }
    }

    protected override int HelperInteractionAnimTypes => Rng.Range(0, Gestures);

    public override void Helper_UseAbility()
    {
        KnowsPlayer();
        PlayEffect(HealVFX, player.position);
        player.Heal(player.stats.GetStatLimit(Stats.Health) * HealPower, triggerUI: true);
    }

    protected override void OnInit()
    {
        base.OnInit();
        ChangeUnitMaterial(DefaultMaterial);
    }

    protected override void AfterMapCleared(GameEvents.Map.LevelCleared e) => ChangeUnitMaterial(PortalMaterial);

    protected override IEnumerator DisapperEffects()
    {
        PlayEffect(DisappearVFX, center);
        ChangeUnitMaterial(DisappearMaterial);
        ChangeRenderersPropV(ShaderProperty.ClipOrigin, center);
        for (float t = 0; t < DisappearTime; t += Time.Delta)
        {
            ChangeRenderersPropF(ShaderProperty.ClipRadius, FullClipRadius * (1 - t / DisappearTime));
            yield return null;
        }
    }

    static void PlayEffect(SceneObject template, Vector3 place)
    {
        var effect = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(template);
        effect.SceneObject.Position = place;
        effect.InitScale(EffectStays, EffectShrinks, Vector3.Zero, EaseType.linear);
    }
}

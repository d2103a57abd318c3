namespace Brindlewick.Battle.Pets;

/// <summary>The vampire: unseen until the hero enters his room, he sells one of two skills for maximum health.</summary>
public sealed class ActiveVampireUnit : ADealerUnit
{
    const int Offers = 2;

    // Seconds.
    const float EffectDelay = 0.5f;
    const float EffectStays = 1.5f;
    const float GrowTime = 0.25f;

    /// <summary>Played when he shows himself and when he leaves.</summary>
    public SceneObject appearVfx = null!;
    public AudioClipList? appearSfx;

    /// <summary>The two offers of this visit.</summary>
    public List<ASkill> generatedSkills { get; } = [];

    public void SkillGenerator()
    {
        generatedSkills.Clear();
        generatedSkills.AddRange(GameCore.battle.skills.DrawSkillsFor(SkillDropFrom.Vampire, Offers));
        while (generatedSkills.Count < Offers)
            generatedSkills.Add(ConfigManager.globals.defaultSkill);
    }

    public override void TakeUnit()
    {
        ReportInteraction(taken: true);
        StartRoutine(StartFinishEffect(startFinish: false));
    }

    /// <param name="startFinish">True to appear, false to leave.</param>
    public IEnumerator StartFinishEffect(bool startFinish)
    {
        yield return Battlefield.Wait(EffectDelay);

        var effect = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(appearVfx);
        effect.SceneObject.Position = center;
        effect.InitDefault(EffectStays);
        appearSfx?.playRandomClip(1);
        for (float t = 0; t < 1; t += Time.Delta / GrowTime)
        {
            SceneObject.LocalScale = new Vector3(startFinish ? t : 1 - t);
            yield return null;
        }

        SceneObject.LocalScale = startFinish ? Vector3.One : Vector3.Zero;
    }

    protected override void OnInit()
    {
        base.OnInit();
        SceneObject.LocalScale = Vector3.Zero;
        SkillGenerator();
    }

    protected override void OnOwnRoomEntered()
    {
        base.OnOwnRoomEntered();
        StartRoutine(StartFinishEffect(startFinish: true));
    }

    protected override void OnInteractionStart() =>
        CurrentRun.Windows.ForceOpen<VampireWindow>(new AVUdata { vamp = this, skills = generatedSkills });
}

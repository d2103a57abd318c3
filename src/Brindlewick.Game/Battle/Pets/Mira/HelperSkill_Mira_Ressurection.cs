namespace Brindlewick.Battle.Pets;

/// <summary>Once a battle, by chance, heals the hero out of a deadly hit. Each summons of the pet arms it again until it is used.</summary>
public sealed class HelperSkill_Mira_Ressurection : AHelperSkill
{
    const float ShieldTime = 1.5f;
    const float MarkHeight = .05f;

    public SceneObject healVfx_target = null!;
    public SceneObject healVfx_mira = null!;
    public AudioClipList? ressurectionlSfx;

    /// <summary>Shown in the menu; a passive has no cooldown in battle.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>The hero's heal, as a factor of the pet's skill power.</summary>
    public HelperSkillParam healPower = new();

    /// <summary>In percent.</summary>
    public HelperSkillParam ressurectionChance = new();

    /// <summary>The pet that armed the rescue; none when it is not armed.</summary>
    public ABattleHelperUnit? HealperLink;

    /// <summary>The battle in which the rescue was used.</summary>
    public int LastBattleID = -1;

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    static int BattleNumber => GameCore.db.userData.Stats.BattlesCount;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        yield return null;

        if (LastBattleID == BattleNumber)
        {
            HealperLink = null;
            yield break;
        }

        HealperLink = helper;
        helper.player.skills.UnsubscribeOnBeforeDie(OnPlayerKilled);
        helper.player.skills.SubscribeOnBeforeDie(OnPlayerKilled);
    }

    public void OnPlayerKilled(AUnit player, AUnit? killer, float damage)
    {
        player.skills.UnsubscribeOnBeforeDie(OnPlayerKilled);
        if (HealperLink == null || Rng.Range(0, 100f) > Value(ressurectionChance))
            return;

        LastBattleID = BattleNumber;
        Mira_BattleHelper.CastEffect(HealperLink, healVfx_mira);
        var mark = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(healVfx_target);
        mark.SceneObject.SetParent(player.SceneObject);
        mark.position = player.position with { Y = MarkHeight };
        mark.SceneObject.LocalScale = Vector3.One;
        mark.ResetParticles();
        mark.InitScale(1, .25f, Vector3.Zero, EaseType.linear);
        ressurectionlSfx?.playRandomClip();

        player.Heal(Value(healPower) * HealperLink.stats.GetStatValue(Stats.SkillsPower));
        if (player is PlayerUnit hero)
            hero.EnableImmortalShield(ShieldTime);
    }
}

namespace Brindlewick.Menu.Meta;

/// <summary>The card of one passive talent.</summary>
public sealed class PassiveTalantElement : MonoBase
{
    public Image iconTalent = null!;
    public Label txtTalentLvl = null!;
    public Label txtTalentName = null!;
    public ParticleEmitter dropEffect = null!;
    public Image iconTalentBlick = null!;

    /// <summary>Covers the card until the talent is owned.</summary>
    public SceneObject? lockedHolder;

    public ScaleTween tweenScale = null!;
    public PassiveTalantData localData = null!;

    public PassiveTalantData LocalData => localData;

    public void Init(PassiveTalantData data)
    {
        int level = data.GetLevel();
        localData = data;
        iconTalent.Sprite = data.TalentSprite;
        txtTalentLvl.Text = LevelText.Short(level);
        txtTalentName.Text = UtilsManager.locales[level < 1 ? "ID_LOCKED" : data.NameID];
        lockedHolder?.SetActive(level < 1);

        // A card that is not learnt yet tells nothing when pressed, so it does not answer a press as if it would.
        if (Get<Button>() is { } button)
        {
            button.Interactable = level >= 1;
            button.DimsWhenLocked = false;
        }
    }

    public void ShowTips()
    {
        if (localData.GetLevel() >= 1)
            MenuCore.effects.ShowTipText(localData.Description, iconTalent.SceneObject);
    }

    public void DropEffect()
    {
        tweenScale.Replay();
        dropEffect.exFullReset(true);
    }

    public void StopTweenScale()
    {
        tweenScale.ResetToStart();
        tweenScale.Enabled = false;
    }

    public IEnumerator BlickAlpha(float showTime)
    {
        iconTalentBlick.SceneObject.SetActive(true);
        for (float time = 0; time < showTime; time += Time.Delta)
        {
            iconTalentBlick.Color = new Color(1, 0, 0, float.SinPi(time / showTime));
            yield return null;
        }

        iconTalentBlick.SceneObject.SetActive(false);
    }
}

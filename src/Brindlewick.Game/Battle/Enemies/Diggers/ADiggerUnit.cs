namespace Brindlewick.Battle.Enemies;

/// <summary>Goes under ground, where nobody can aim at it. Its dig clips raise the custom trigger when it is under, and out.</summary>
public abstract class ADiggerUnit : EnemyUnit
{
    public const int DigDownState = 4;
    public const int DigUpState = 5;
    public const int ThrowState = 6;

    const float ShadowFadeTime = 0.5f;

    public AudioClipList? DigDownSound;
    public AudioClipList? DigUpSound;

    protected bool digTrigger;

    Burrow burrow = null!;

    /// <summary>From the start of a dig until the unit comes up.</summary>
    protected bool IsDigging { get; private set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        burrow = new Burrow(this, ShadowFadeTime);
    }

    protected override void OnInit()
    {
        animEvents?.OnCustomTrigger -= OnDigTrigger;
        animEvents?.OnCustomTrigger += OnDigTrigger;
        Unearth();
        base.OnInit();
    }

    /// <summary>Digs in and stays under for that many seconds.</summary>
    protected IEnumerator DigDown(float seconds)
    {
        IsDigging = true;
        digTrigger = false;
        DigDownSound?.playRandomClip(1);
        Animator_SetState(DigDownState);
        burrow.ShadowToggle(false);
        while (!digTrigger)
            yield return null;

        Selection(false);
        SetBuried(true);
        yield return Battlefield.Wait(seconds);

        IsDigging = false;
    }

    protected void DigUp()
    {
        SetBuried(false);
        burrow.ShadowToggle(true);
        DigUpSound?.playRandomClip(1);
        Animator_SetState(DigUpState);
    }

    /// <summary>Undoes at once all that a dig has hidden.</summary>
    protected void Unearth()
    {
        IsDigging = false;
        digTrigger = false;
        burrow.Unearth();
    }

    void OnDigTrigger() => digTrigger = true;

    void SetBuried(bool buried)
    {
        digTrigger = false;
        burrow.SetBuried(buried);
    }
}

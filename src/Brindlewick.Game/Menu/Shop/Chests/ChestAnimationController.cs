namespace Brindlewick.Menu.Shop;

/// <summary>A chest that lands, waits for the finger to lift anywhere, and then opens. Its clip calls the two cues.</summary>
[NamedOnly("No chest of the shop is built with it.")]
public sealed class ChestAnimationController : MonoBase
{
    const string OpenTrigger = "OpenChest";

    public Image chestImg = null!;
    public Sprite? chestLock, chestOpen;
    public ParticleEmitter? openEffect, idleEffect;
    public Animator? chestAnim;

    /// <summary>Carried with the chest; nothing reads it.</summary>
    public bool chestIsDown;

    public void Init(Sprite lockImg, Sprite openImg)
    {
        chestImg.Sprite = lockImg;
        chestOpen = openImg;
    }

    /// <summary>Cue of the clip: the chest has landed, and the next lift of the finger opens it.</summary>
    public void ChestIsDown()
    {
        var input = InputControl.Instance;
        input.mouseUp -= OpenChest;
        input.mouseUp += OpenChest;
        idleEffect?.Play();
    }

    public void OpenChest()
    {
        InputControl.Instance.mouseUp -= OpenChest;
        chestAnim?.SetTrigger(OpenTrigger);
    }

    /// <summary>Cue of the clip: the lid is open.</summary>
    public void SetChestAsOpen()
    {
        chestImg.Sprite = chestOpen;
        openEffect?.Play();
    }

    protected override void OnCreated()
    {
        chestAnim ??= Get<Animator>();
        chestImg.Sprite = chestLock;
    }

    protected override void OnDestroyed()
    {
        if (InputControl.Instance is { } input)
            input.mouseUp -= OpenChest;
    }
}

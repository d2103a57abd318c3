namespace Brindlewick.Menu.Helpers;

/// <summary>Lets a pet's menu model play one of its two idle shows now and then.</summary>
public sealed class HelperAnimationController : Component
{
    public const string FirstRest = "rest1";
    public const string SecondRest = "rest2";

    /// <summary>Seconds between two shows.</summary>
    public float delay = 5;

    public Animator? anim;
    public float timer;

    public void ShowRandomAnim() => anim?.SetTrigger(Rng.Range(0, 2) == 0 ? FirstRest : SecondRest);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < delay)
            return;

        timer = 0;
        ShowRandomAnim();
    }
}

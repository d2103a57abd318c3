namespace Brindlewick.Battle.World;

/// <summary>Raises a boss's three tombstones, one at a time.</summary>
public sealed class TombAnimations : Component
{
    public Animator tombAnimator = null!;

    public void SetTomb1() => tombAnimator.SetBool("tomb1", true);

    public void SetTomb2() => tombAnimator.SetBool("tomb2", true);

    public void SetTomb3() => tombAnimator.SetBool("tomb3", true);
}

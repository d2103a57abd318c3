namespace Brindlewick.Content;

/// <summary>Lights the stone of each fallen statue on the lord's tomb, as the rules mark it.</summary>
public sealed class TombGraves : Component
{
    static readonly string[] Flags = ["tomb1", "tomb2", "tomb3"];

    public Animator animator = null!;
    public SceneObject[] graves = [];

    protected override void OnEnabled()
    {
        foreach (var flag in Flags)
            animator.SetBool(flag, false);
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < graves.Length; i++)
        {
            bool lit = animator.GetBool(Flags[i]);
            if (graves[i].ActiveSelf != lit)
                graves[i].SetActive(lit);
        }
    }
}

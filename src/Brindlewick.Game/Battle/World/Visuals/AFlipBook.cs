/*
 * Runs one routine that steps the object's SpriteRenderer through the pages a subclass hands to
 * Play, and stops it when the component is disabled.
 */
namespace Brindlewick.Battle.World;

/// <summary>Shows a row of sprites one after another, at most one a frame.</summary>
public abstract class AFlipBook : Component
{
    public enum AnimType { Default }

    public int Fps = 30;
    public AnimType Type;
    public bool RandStartIndex;
    public bool LoopAnimation = true;

    Routine? animator;

    protected void Play(IReadOnlyList<Sprite> pages) => animator = pages.Count > 0 ? StartRoutine(Flip(pages)) : null;

    protected override void OnDisabled() => StopRoutine(animator);

    IEnumerator Flip(IReadOnlyList<Sprite> pages)
    {
        var sRenderer = SceneObject.Require<SpriteRenderer>();
        var page = RandStartIndex ? Rng.Range(0, pages.Count) : 0;
        while (true)
        {
            for (var timer = 0f; timer <= 1f / Fps; timer += Time.Delta)
                yield return null;

            // Moves on before showing: 3 pages from page 0 show 1, 2, then wrap to 0. Without
            // looping it ends at the wrap, with page 2 left on show.
            page = (page + 1) % pages.Count;
            if (page == 0 && !LoopAnimation)
                yield break;

            sRenderer.Sprite = pages[page];
        }
    }
}

/*
 * Fades a full-screen image in or out over several frames, or sets it at once through the forced
 * calls. Both ways end in the same method, which keeps the image and the covered flag in
 * agreement.
 */
namespace Brindlewick.Battle.UI;

/// <summary>The cover that hides the change from one room to the next.</summary>
public sealed class LevelChangeFader : Component
{
    public const string Tag = "ScreenFader";

    /// <summary>Seconds to cover the screen.</summary>
    public float FadeInTime = 0.15f;

    /// <summary>Seconds to uncover it.</summary>
    public float FadeOutTime = 0.15f;

    public Image faderImage = null!;

    public bool faded { get; private set; }

    /// <summary>
    /// Gives null when the screen is already covered, so a caller has no routine to wait for.
    /// </summary>
    public Routine? fadeIn(Color col) => faded ? null : StartRoutine(Fade(col, cover: true, FadeInTime, Wait.EndOfFrame));

    public Routine? fadeOut(Color col) => faded ? StartRoutine(Fade(col, cover: false, FadeOutTime, null)) : null;

    public void forceFadeIn() => Settle(Color.Black, covered: true);

    public void forceFadeOut() => Settle(Color.Black, covered: false);

    IEnumerator Fade(Color colour, bool cover, float seconds, Wait? step)
    {
        faderImage.Enabled = true;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            faderImage.Color = colour.WithAlpha(cover ? elapsed / seconds : 1 - elapsed / seconds);
            yield return step;
        }

        // The loop stops short of the end: 0.15 seconds in frames of 0.04 reaches an alpha of only
        // 0.8.
        Settle(colour, cover);
        yield return null;
    }

    void Settle(Color colour, bool covered)
    {
        faderImage.Color = colour.WithAlpha(covered ? 1 : 0);
        faderImage.Enabled = faded = covered;
    }
}

namespace Brindlewick.Content;

/// <summary>A warning on the floor that shows on cue, grows stronger until the blow, and is gone with it.</summary>
public sealed class WarningFlash : Component
{
    const float FirstStrength = .5f;

    public SpriteRenderer picture = null!;

    /// <summary>From the cue to the blow.</summary>
    public float seconds;

    float age;

    public void Show()
    {
        age = 0;
        picture.Enabled = true;
    }

    protected override void OnDisabled() => picture.Enabled = false;

    protected override void OnLateFrame()
    {
        if (!picture.Enabled)
            return;

        age += Time.Delta;
        picture.Enabled = age < seconds;
        picture.Color = Palette.Tint(Palette.White, Maths.Lerp(FirstStrength, 1, age / seconds));
    }
}

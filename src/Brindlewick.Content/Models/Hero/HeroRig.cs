namespace Brindlewick.Content;

/// <summary>
/// The skeleton that heroes and their clothes share: Body, Head, ArmR, ArmL, LegR, LegL and the point WeaponHolder. A garment has the
/// same parts with the same pivots, so its meshes fit when moved to the wearer's parts of those names.
/// </summary>
public abstract class HeroRig : Model
{
    public const string HeadPart = "Head";
    public const string WeaponHolder = "WeaponHolder";

    /// <summary>Where the right hand holds a weapon, which points along +z.</summary>
    public static readonly Vector3 Grip = V(.3, .45, .22);

    protected sealed override void Build()
    {
        Torso();
        Part(HeadPart, V(0, .65, 0), () => In(V(0, 1, 0), V(-4, 0, 0), 1, Head));
        Mirror(() => Part("Leg", V(.13, .3, 0), Leg).Stride(42));
        Part("ArmR", V(.22, .56, 0), () =>
        {
            Arm();
            Part(WeaponHolder, Grip, () => In(Grip, Vector3.Zero, 1, Held));
        }).Stride(-12).WindUp(-6).Strike(-12).Thrust(0, 0, -.1);
        Part("ArmL", V(-.22, .56, 0), () => Flipped(Arm)).Stride(25).Strike(-25);
    }

    protected virtual void Torso()
    {
    }

    /// <summary>Built round the middle of the head, whose radius is about 0.42.</summary>
    protected virtual void Head()
    {
    }

    /// <summary>The right arm, reaching to the <see cref="Grip"/>; the left is its mirror image.</summary>
    protected virtual void Arm()
    {
    }

    /// <summary>The right leg; the left is its mirror image.</summary>
    protected virtual void Leg()
    {
    }

    /// <summary>Built round the grip. A hero who is handed a weapon by the game holds nothing here.</summary>
    protected virtual void Held()
    {
    }
}

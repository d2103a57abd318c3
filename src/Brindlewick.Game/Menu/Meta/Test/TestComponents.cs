namespace Brindlewick.Menu.Meta;

/// <summary>Plays its sound, to hear it on a test screen.</summary>
[NamedOnly("The game has no test screen.")]
public sealed class TestButtonClick : Component
{
    public AudioSource src = null!;

    public void TestSound() => src.Play();
}

/// <summary>Items placed on a test screen by hand.</summary>
[NamedOnly("The game has no test screen.")]
public sealed class TestNewItem : Component
{
    public ItemData? item;
    public List<ItemData> items = [];
}

/// <summary>Meant to move particles with the tilt of the device, which a desktop does not have.</summary>
[NamedOnly("A desktop has no tilt to follow.")]
public sealed class GyroscopeParticleMover : Component
{
    public float movamentScale = 1;
}

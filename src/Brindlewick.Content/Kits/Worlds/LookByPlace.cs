namespace Brindlewick.Content;

/// <summary>Gives a block one of several meshes by where it stands, so that a wall varies without any random draw.</summary>
public sealed class LookByPlace : Component
{
    public Mesh[] Looks = [];

    protected override void OnCreated()
    {
        var place = SceneObject.Position;
        var mixed = (uint)(Maths.FloorToInt(place.X) * 73856093 ^ Maths.FloorToInt(place.Z) * 19349663);
        SceneObject.Require<MeshRenderer>().Mesh = Looks[mixed % 101 % Looks.Length];
    }
}

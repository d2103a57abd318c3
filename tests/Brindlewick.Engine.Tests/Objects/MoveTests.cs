/*
 * Checks that sphere searches find a copied object's colliders at its current place, through
 * moves, an added collider and a removed one.
 */
namespace Brindlewick.Engine.Tests;

public sealed class MoveTests : EngineTest
{
    static readonly Vector3 Room = new(0, 0, 400);

    [Fact]
    public void Colliders_are_found_where_their_object_went_as_they_come_and_go_and_in_a_copy()
    {
        var template = SceneObject.NewTemplate("crate");
        template.Add(new SphereCollider { Radius = 0.5f });
        var crate = template.Copy(Room, Quaternion.Identity);
        var own = crate.Require<SphereCollider>();
        Assert.Equal([own], Near(Room));

        // No step runs before the search, so the move must show at once; 3 units exceed the reach
        // of 0.5 + 0.1, so the old place cannot answer.
        crate.Position = Room + Vector3.Right * 3;
        Assert.Equal([own], Near(Room + Vector3.Right * 3));

        var box = crate.Add(new BoxCollider { Size = Vector3.One });
        Assert.Equal([own, box], Near(Room + Vector3.Right * 3));
        crate.Position = Room + Vector3.Right * 6;
        Assert.Equal([own, box], Near(Room + Vector3.Right * 6));

        own.RemoveComponent();
        Game.Step();
        crate.Position = Room + Vector3.Right * 9;
        Assert.Equal([box], Near(Room + Vector3.Right * 9));
        // Neither the moved box nor the removed sphere may linger at the previous place.
        Assert.Empty(Near(Room + Vector3.Right * 6));
    }

    static List<Collider> Near(Vector3 point) => Physics.OverlapSphere(point, 0.1f);
}

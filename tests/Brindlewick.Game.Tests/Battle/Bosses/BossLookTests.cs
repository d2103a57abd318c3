/*
 * Adds up the triangles of each boss template's meshes, three indices to a triangle, and lists
 * those above 9000 by name, so one run reports all offenders.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class BossLookTests
{
    [Fact]
    public void Every_boss_keeps_to_nine_thousand_triangles()
    {
        using var game = HeadlessGame.InMenu();
        Assert.Empty(
            from boss in Roster.Templates<BossUnit>()
            let triangles = boss.GetAllInChildren<MeshRenderer>(true).Sum(part => part.Mesh!.Data.Indices.Length / 3)
            where triangles > 9000
            select $"{boss.Name}: {triangles}");
    }
}

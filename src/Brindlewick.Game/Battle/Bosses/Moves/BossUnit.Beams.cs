namespace Brindlewick.Battle.Bosses;

// Beams that are drawn anew, and hurt anew, in every frame.
public abstract partial class BossUnit
{
    /// <summary>Borrows a line with that many points, and shows it.</summary>
    protected LineRenderer BorrowLine(SceneObject template, int points = 2)
    {
        var line = Borrow(template).GetInChildren<LineRenderer>()!;
        line.PositionCount = points;
        line.Enabled = true;

        // Else it would flash up where it was last used.
        for (int i = 0; i < points; i++)
            line.SetPosition(i, position);

        return line;
    }

    protected void GiveBackLines(List<LineRenderer> lines)
    {
        foreach (var line in lines)
            GiveBackLine(line);

        lines.Clear();
    }

    protected void GiveBackLine(LineRenderer? line)
    {
        if (line != null)
            GiveBack(held.Find(line.SceneObject.IsWithin));
    }

    /// <summary>The living enemy that a beam between two points meets before anything else; none if there is none.</summary>
    protected AUnit? EnemyOnBeam(Vector3 from, Vector3 to, int mask) =>
        Physics.Linecast(from, to, out var hit, mask) && hit.Collider.Get<AUnit>() is { isAlive: true } unit
            && unit.currentTeam == enemyTeam ? unit : null;
}

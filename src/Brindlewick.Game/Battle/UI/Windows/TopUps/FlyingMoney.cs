namespace Brindlewick.Battle.UI;

/// <summary>A pooled handful of coins or gems, its children, that scatters and then flies to a counter.</summary>
public sealed class FlyingMoney : Component
{
    /// <summary>Seconds until the effect returns to the pool.</summary>
    const float Lifetime = 1.25f;

    /// <summary>The share of the lifetime that each piece is under way; the rest staggers them.</summary>
    const float FlightShare = 0.65f;

    /// <summary>How far the pieces scatter, in canvas units.</summary>
    const float Scatter = 320;

    /// <summary>In radians; spreads any number of pieces evenly.</summary>
    const float GoldenAngle = 2.4f;

    public static void Launch(SceneObject template, SceneObject from, SceneObject to)
    {
        var effect = UtilsManager.objects.GetOrCreateObject<FlyingMoney>(template, CurrentRun.Windows.SceneObject);
        effect.SceneObject.MoveToLast();
        effect.SceneObject.Position = from.Position;
        effect.StartRoutine(effect.Fly(to));
    }

    IEnumerator Fly(SceneObject target)
    {
        yield return WindowEffects.Over(Lifetime, elapsed => Place(elapsed, target.Position - SceneObject.Position));
        UtilsManager.objects.Store(SceneObject);
    }

    void Place(float elapsed, Vector3 goal)
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var way = Maths.Clamp01((elapsed - (1 - FlightShare) * i / SceneObject.ChildCount) / FlightShare);
            var bend = new Vector3(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle), 0) * Scatter;
            var piece = SceneObject.Child(i);
            piece.SetActive(way is > 0 and < 1);
            piece.LocalPosition = Vector3.Lerp(bend * way, Vector3.Lerp(bend, goal, way), way);
        }
    }
}

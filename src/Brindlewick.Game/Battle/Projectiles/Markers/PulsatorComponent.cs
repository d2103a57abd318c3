namespace Brindlewick.Battle.Projectiles;

/// <summary>Moves parts out from a centre and back, without end.</summary>
public class PulsatorComponent : Component
{
    public List<SceneObject> listOfObjectsToPulse = [];
    public float distanceToPulse = 3;

    /// <summary>In units per second.</summary>
    public float pulseSpeed = 1;

    // Taken at the first pulse only: a later one may find the parts anywhere on their way.
    readonly List<Vector3> startPositions = [];
    Routine? pulsator;

    public SceneObject trans => SceneObject;

    public void Init()
    {
        StopRoutine(pulsator);
        pulsator = StartRoutine(Pulse());
    }

    IEnumerator Pulse()
    {
        for (int i = startPositions.Count; i < listOfObjectsToPulse.Count; i++)
            startPositions.Add(listOfObjectsToPulse[i].LocalPosition);

        Spread(0);
        float oneWay = distanceToPulse / pulseSpeed;
        for (bool outwards = true; oneWay > 0; outwards = !outwards)
        {
            for (float time = 0; time < oneWay; time += Time.Delta)
            {
                Spread(outwards ? time / oneWay : 1 - time / oneWay);
                yield return null;
            }
        }
    }

    void Spread(float share)
    {
        for (int i = 0; i < listOfObjectsToPulse.Count; i++)
        {
            var outwards = (startPositions[i] - SceneObject.LocalPosition).Normalized;
            listOfObjectsToPulse[i].LocalPosition = startPositions[i] + outwards * (distanceToPulse * share);
        }
    }
}

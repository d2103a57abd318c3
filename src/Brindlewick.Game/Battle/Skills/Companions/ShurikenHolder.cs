namespace Brindlewick.Battle.Skills;

/// <summary>Carries a ring of blades along with its owner, and draws it in between fights.</summary>
public class ShurikenHolder : Component
{
    const float ScalingTime = 0.5f;

    /// <summary>The scale when shown.</summary>
    public Vector3 original = Vector3.One;

    /// <summary>The scale when drawn in.</summary>
    public Vector3 hidden = Vector3.Zero;

    public List<SceneObject> items = [];

    Routine? moverRoutine;
    Routine? scaling;

    public SceneObject self => SceneObject;

    public void Init(AUnit unit)
    {
        items.Clear();
        StopRoutine(moverRoutine);
        moverRoutine = StartRoutine(FollowOwner(unit));
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(Shrink, true);
        GameCore.events.Subscribe<GameEvents.Map.AfterTransition>(Expand, true);
    }

    public void ReSetBullets(List<SceneObject> bullets) => items = bullets;

    void Shrink(GameEvents.Map.LevelCleared e) => Rescale(ShrinkRoutine());

    void Expand(GameEvents.Map.AfterTransition e)
    {
        // A transition without a room is a resumed run's count of its rooms, and leads into none.
        if (e.newMap != null)
            Rescale(ExpandRoutine());
    }

    // A shrinking that outlasted the way to the next room would hide the blades for that whole fight.
    void Rescale(IEnumerator routine)
    {
        StopRoutine(scaling);
        scaling = StartRoutine(routine);
    }

    IEnumerator FollowOwner(AUnit owner)
    {
        while (owner != null)
        {
            self.Position = owner.center;
            yield return null;
        }
    }

    IEnumerator ShrinkRoutine()
    {
        yield return Scale(original, hidden);
        items.ForEach(item => item.SetActive(false));
    }

    IEnumerator ExpandRoutine()
    {
        items.ForEach(item => item.SetActive(true));
        yield return Scale(hidden, original);
    }

    IEnumerator Scale(Vector3 from, Vector3 to)
    {
        for (float time = 0; time < ScalingTime; time += Time.Delta)
        {
            self.LocalScale = Maths.Lerp(from, to, Ease.Do(time / ScalingTime, EaseType.easeOut_x2));
            yield return null;
        }
    }
}

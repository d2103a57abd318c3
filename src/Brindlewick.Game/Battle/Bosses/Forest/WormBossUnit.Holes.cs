/*
 * Moves the worm between holes in two chained coroutines: MoveIntoHole ends by starting
 * MoveOutOfHole, whose last lines make the worm open to attack and free to act again. With the
 * default times that takes about 2 + 1.5 + 2.4 = 5.9 s.
 */
namespace Brindlewick.Battle.Bosses;

// Down into its hole and up out of another.
public partial class WormBossUnit
{
    public IEnumerator MoveIntoHole()
    {
        (attacksCounter, dibilAttack) = (0, true);
        Animator_SetState(WormAnims.hiding);
        Hero.SetTarget(null);
        Selection(false);
        canBeAttacked = false;
        hpbarCtrl?.SceneObject.LocalScale = Vector3.Zero;
        for (float time = 0; time < hiding_time; time += Time.Delta)
            yield return null;

        HoleState(currentIndex, HoleEmpty);
        yield return Wait(undergroundTime);

        End(ref appearRoutine);
        appearRoutine = StartRoutine(MoveOutOfHole());
    }

    public IEnumerator MoveOutOfHole()
    {
        Animator_SetState(WormAnims.appearing);
        // The hole just left is not ruled out, so the worm may come up where it sank.
        currentIndex = Rng.Range(0, dirkaList.Count - 1);
        position = dirkaList[currentIndex].Position;
        HoleState(currentIndex, HoleTaken);
        for (float time = 0; time < appearing_time; time += Time.Delta)
            yield return null;

        canBeAttacked = true;
        hpbarCtrl?.SceneObject.LocalScale = Vector3.One;
        dibilAttack = false;
    }
}

/*
 * Compares the dials with the combination, in order and in length, whenever any cylinder finishes
 * turning. The cylinders' event is static, so the lock listens only while enabled and also hears
 * dials that are not its own.
 */
namespace OrsoloClone;

/// <summary>Opens when each of its dials shows its digit.</summary>
public sealed class CombinationLock : Component
{
    public int[] combination = [];
    public CombinationLockCylinder[] cylinder = [];
    public SceneEvent solvedEvent = new();

    protected override void OnEnable() => CombinationLockCylinder.CheckSolutionEvent += CheckSolution;

    protected override void OnDisable() => CombinationLockCylinder.CheckSolutionEvent -= CheckSolution;

    void CheckSolution()
    {
        if (cylinder.Select(dial => dial.Number).SequenceEqual(combination))
            solvedEvent.Invoke();
    }
}

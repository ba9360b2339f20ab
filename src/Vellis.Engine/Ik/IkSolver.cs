namespace Vellis.Engine;

/// <summary>
/// Bends bones after the animator has posed them. An enabled solver runs once a frame in the IK pass; code that needs
/// the result earlier calls <see cref="Solve"/> itself, and the pass then leaves that solver alone for the frame.
/// </summary>
public abstract class IkSolver : Component
{
    static readonly List<IkSolver> Enlisted = [];

    readonly List<BentBone> bent = [];
    int solvedFrame = -1;

    /// <summary>Solvers run in rising order of stage, so that limbs are placed after the trunk that carries them.</summary>
    protected abstract IkStage Stage { get; }

    /// <summary>Takes last frame's bending off the bones, so that it cannot pile up on one that no clip moves.</summary>
    internal static void UnbendAll()
    {
        for (int i = Enlisted.Count - 1; i >= 0; i--)
            Enlisted[i].Unbend();
    }

    internal static void SolveAll()
    {
        for (int i = 0; i < Enlisted.Count; i++)
        {
            IkSolver solver = Enlisted[i];
            if (!solver.IsActiveAndEnabled || solver.solvedFrame == Clock.Frame)
                continue;

            try
            {
                solver.Solve();
            }
            catch (Exception fault)
            {
                Log.Exception(fault, solver);
            }
        }
    }

    public void Solve()
    {
        solvedFrame = Clock.Frame;
        Apply();
    }

    protected abstract void Apply();

    protected override void OnCreate()
    {
        int place = Enlisted.Count;
        while (place > 0 && Enlisted[place - 1].Stage > Stage)
            place--;
        Enlisted.Insert(place, this);
    }

    protected override void OnDestroy() => Enlisted.Remove(this);

    /// <summary>Turns a bone by a world-space turn and remembers how to take it back.</summary>
    protected void Bend(Transform bone, Quaternion turn)
    {
        Quaternion before = bone.LocalRotation;
        IkMaths.Turn(bone, turn);
        bent.Add(new BentBone(bone, before, bone.LocalRotation));
    }

    void Unbend()
    {
        for (int i = bent.Count - 1; i >= 0; i--)
        {
            (Transform bone, Quaternion before, Quaternion after) = bent[i];
            if (bone.Exists() && bone.LocalRotation == after)
                bone.LocalRotation = before;
        }

        bent.Clear();
    }

    readonly record struct BentBone(Transform Bone, Quaternion Before, Quaternion After);
}

/// <summary>The order of the IK pass.</summary>
public enum IkStage
{
    Offsets,
    Aim,
    Limbs,
    Look,
}

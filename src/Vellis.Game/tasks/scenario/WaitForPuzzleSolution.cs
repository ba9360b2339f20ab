namespace GraphTasks;

/// <summary>Waits until the puzzle that is its agent has been solved.</summary>
public sealed class WaitForPuzzleSolution : ActionTask<Transform>
{
    public override string Info => $"<b>Wait Puzzle</b> {NameOf(Agent)} to be solved";

    protected override void OnExecute() => Message.Scenario.PuzzleSolvedEvent += OnSolved;

    protected override void OnStop() => Message.Scenario.PuzzleSolvedEvent -= OnSolved;

    void OnSolved(Transform puzzle)
    {
        if (puzzle == Agent)
            End();
    }
}

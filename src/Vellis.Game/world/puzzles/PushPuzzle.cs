/// <summary>Solved for as long as one object covers every target zone.</summary>
public sealed class PushPuzzle : Component
{
    const float CheckSeconds = 0.5f;

    public Collider pushCollider = null!;
    public PushPuzzleTrigger[] triggers = [];
    public SceneEvent solvedEvent = new();
    public SceneEvent notSolvedEvent = new();

    public int solvedTriggers { get; private set; }
    public bool isSolved { get; private set; }

    protected override void OnStart() => Scheduler.Run(Watch(), this);

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            Check();
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    void Check()
    {
        solvedTriggers = 0;
        foreach (var zone in triggers)
        {
            // Holds asks for this one collider, so others in the zone neither help nor hinder.
            if (zone.Holds(pushCollider))
                solvedTriggers++;
        }

        // Events go out only when the answer changes: with three zones, a count going from 2 to 3
        // raises solvedEvent, 3 to 3 raises nothing, and 3 to 2 raises notSolvedEvent.
        if (isSolved == (solvedTriggers == triggers.Length))
            return;

        isSolved = !isSolved;
        (isSolved ? solvedEvent : notSolvedEvent).Invoke();
    }
}

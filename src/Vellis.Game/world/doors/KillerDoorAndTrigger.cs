/// <summary>A door that flies open for the killer and closes behind him.</summary>
public sealed class KillerDoorAndTrigger : Component
{
    const float MoveSeconds = 0.25f;
    const float OpenSeconds = 1;

    public Transform door = null!;
    public Transform doorOpenEnd = null!;
    public Collider trigger = null!;
    public SoundSource OpenAudio = null!;

    Vector3 doorOpenStart;

    /// <summary>
    /// The closed position is wherever the door stands at the start, so it must be shut by then.
    /// </summary>
    protected override void OnStart() => doorOpenStart = door.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Enemy))
            return;

        // Off until Close runs, so that the enemy cannot set off a second opening meanwhile.
        trigger.SceneObject.SetActive(false);
        door.TweenPosition(doorOpenEnd.Position, MoveSeconds);
        OpenAudio.Play();
        // Counted from the start of the opening: the move takes 0.25 of the 1 second, which leaves
        // the door fully open for about 0.75.
        Scheduler.After(OpenSeconds, Close, this);
    }

    void Close()
    {
        door.TweenPosition(doorOpenStart, MoveSeconds);
        trigger.SceneObject.SetActive(true);
    }
}

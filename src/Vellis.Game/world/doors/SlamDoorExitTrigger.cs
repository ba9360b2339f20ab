/// <summary>Slams a door shut behind the player, once.</summary>
public sealed class SlamDoorExitTrigger : Component
{
    const float SlamSeconds = 0.2f;

    public Transform door = null!;
    public Transform endPt = null!;
    public SoundSource doorSlamAudio = null!;

    bool locked;

    protected override void OnTriggerEnter(Collider other)
    {
        if (locked || !other.HasTag(Tags.Player))
            return;

        // The sound waits for the tween to end, so the slam is heard when the door reaches its end
        // point.
        door.TweenPosition(endPt.Position, SlamSeconds).OnComplete(doorSlamAudio.Play);
        // Nothing resets this, so later entries are ignored.
        locked = true;
    }
}

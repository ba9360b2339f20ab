/*
 * Slides the door to the position of open when the player enters and of closed when they leave.
 * Both go through Slide, which plays the same sound either way, at pitch 0.8 for closing.
 */
namespace SantaGame;

/// <summary>A door that slides open for the player, and shut again when they walk away.</summary>
public sealed class DoorSpaceship : Component
{
    const float SlideSeconds = 1;
    const float ClosingPitch = 0.8f;

    public Transform door = null!;
    public Transform open = null!;
    public Transform closed = null!;

    SoundSource openAudio = null!;

    protected override void OnStart() => openAudio = GetInChildren<SoundSource>(includeInactive: true)!;

    protected override void OnTriggerEnter(Collider other) => Slide(other, open, pitch: 1);

    protected override void OnTriggerExit(Collider other) => Slide(other, closed, ClosingPitch);

    void Slide(Collider other, Transform end, float pitch)
    {
        if (!other.HasTag(Tags.Player))
            return;

        // Ends a slide still under way, so that when the player turns back two tweens do not
        // compete for the door's position.
        Tween.KillAll(door);
        door.TweenPosition(end.Position, SlideSeconds);
        openAudio.Pitch = pitch;
        openAudio.Play();
    }
}

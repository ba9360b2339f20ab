/// <summary>A target zone of a <see cref="PushPuzzle"/>.</summary>
public sealed class PushPuzzleTrigger : OccupiedVolume
{
    public Collider? TouchingCollider => Latest;
}

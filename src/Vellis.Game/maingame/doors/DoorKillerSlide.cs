/*
 * Squashes the object when a door event names its transform, then restores it on a timer without
 * waiting for the enemy to pass.
 */
namespace OrsoloClone;

/// <summary>A curtain or a flap that is squashed aside while the enemy walks through.</summary>
public sealed class DoorKillerSlide : Component
{
    const float ScaleSeconds = 0.25f;
    const float OpenSeconds = 0.5f;

    SoundSource? doorOpenAudio;

    public Vector3 doorOpenScale;

    protected override void OnStart() => doorOpenAudio = GetInChildren<SoundSource>(includeInactive: true);

    protected override void OnEnable() => MessagesOrsolo.DoorOpenEvent += Open;

    protected override void OnDisable() => MessagesOrsolo.DoorOpenEvent -= Open;

    void Open(Transform door, Vector3 direction, float force)
    {
        if (door != Transform)
            return;

        doorOpenAudio?.Play();
        Transform.TweenScale(doorOpenScale, ScaleSeconds);
        // Counted from the start of the squash: 0.25 seconds to shrink, then about 0.25 held
        // before Close.
        Scheduler.After(OpenSeconds, Close, this);
    }

    void Close()
    {
        Tween.KillAll(Transform);
        // Returns to a scale of one, whatever the scale was before.
        Transform.TweenScale(Vector3.One, ScaleSeconds);
    }
}

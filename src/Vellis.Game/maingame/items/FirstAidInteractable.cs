/*
 * Plays the sound, restores health and leaves the inventory at once, then lets a routine lower the
 * item, fade the overlay and destroy the object.
 */
namespace OrsoloClone;

/// <summary>Heals the player to full, once.</summary>
public sealed class FirstAidInteractable : ItemInteractable
{
    const float LowerSeconds = 0.5f;
    const float OverlayOpacity = 0.9f;
    const float FadeSeconds = 1;

    /// <summary>The overlay that washes over the picture.</summary>
    public SceneObject canvas = null!;

    public SoundSource healingAudio = null!;

    public override void Use()
    {
        base.Use();
        healingAudio.Play();
        MessagesOrsolo.SetHealthPlayer?.Invoke(fpsHealth.Full);
        // The inventory lets go of the item before the routine runs; otherwise SwapTo could stow
        // it midway, or the list would keep a destroyed item.
        MessagesOrsolo.ClearHoldingItemPlayerEvent?.Invoke();
        Scheduler.Run(UseUp(), this);
    }

    IEnumerator<Wait> UseUp()
    {
        var eye = Camera.Main?.Transform ?? Transform;
        yield return Wait.For(Transform.TweenPosition(eye.Position + Vector3.Down, LowerSeconds));

        var image = canvas.GetInChildren<UiImage>(includeInactive: true)!;
        image.Alpha = OverlayOpacity;
        canvas.SetActive(true);
        yield return Wait.For(image.TweenAlpha(0, FadeSeconds));

        canvas.SetActive(false);
        SceneObject.Destroy();
    }
}

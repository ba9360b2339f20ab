/*
 * Keeps the lamp, the rocker and the prompt in step by sending each change through Set.
 */
namespace OrsoloClone;

/// <summary>A rocker on the wall that turns a lamp on and off.</summary>
public sealed class LightSwitchInteractable : Interactable
{
    const float RockerAngle = 45;
    const float RockSeconds = 0.25f;

    SoundSource? switchAudioSource;

    public bool isOn;
    public Transform switchTransform = null!;
    public SceneObject light = null!;

    public override void Interact()
    {
        Set(!isOn);
        switchAudioSource?.Play();
    }

    protected override void OnStart()
    {
        switchAudioSource = GetInChildren<SoundSource>();
        // Applies the authored state without the click, which only Interact plays.
        Set(isOn);
    }

    void Set(bool on)
    {
        isOn = on;
        InteractionString = on ? "TURN OFF" : "TURN ON";
        // Stops a swing still under way, so quick presses do not leave two tweens pulling at the
        // rocker.
        Tween.KillAll(switchTransform);
        switchTransform.TweenLocalAngles(new Vector3(0, on ? -RockerAngle : RockerAngle, 0), RockSeconds);
        light.SetActive(on);
    }
}

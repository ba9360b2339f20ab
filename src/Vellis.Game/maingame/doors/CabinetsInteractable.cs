/*
 * Toggles between a shut pose, recorded at the start, and an open pose offset from it. Interact
 * flips the state, the prompt and the movement together, while Localise renews the prompt whenever
 * the language changes.
 */
namespace OrsoloClone;

/// <summary>A cupboard door, a drawer or a vent cover that opens and shuts at a press.</summary>
public sealed class CabinetsInteractable : Interactable
{
    Vector3 originalPos;
    Quaternion originalRot;

    public bool isOpen;

    /// <summary>Added to the shut pose.</summary>
    public Vector3 openLocalPos, openLocalRot;

    public float duration;
    public AudioSourceRandom openAudioSource = null!;
    public AudioSourceRandom closeAudioSource = null!;
    public string openStr = "Open";
    public string closeStr = "Close";
    public bool canClose = true;

    /// <summary>
    /// Localise overwrites the public strings, so the authored ones are kept here as the fallback
    /// for each later language.
    /// </summary>
    string authoredOpen = "", authoredClose = "";

    public override void Interact()
    {
        if (isOpen && !canClose)
            return;

        isOpen = !isOpen;
        InteractionString = isOpen ? closeStr : openStr;
        // A press in mid-movement drops the old tweens, and the leaf turns back from where it is.
        Tween.KillAll(Transform);
        // Measured from the recorded pose, so repeated use does not drift: shut at 2 with an
        // offset of 0.5, it moves to 2.5 and back to 2.
        Transform.TweenLocalPosition(isOpen ? originalPos + openLocalPos : originalPos, duration);
        Transform.TweenLocalRotation(isOpen ? originalRot * Rotations.Euler(openLocalRot) : originalRot, duration);
        (isOpen ? openAudioSource : closeAudioSource).PlayRandom();
    }

    protected override void OnStart()
    {
        (originalPos, originalRot) = (Transform.LocalPosition, Transform.LocalRotation);
        (authoredOpen, authoredClose) = (openStr, closeStr);
        Localise();
        ControlsSettings.languageEvent += Localise;
    }

    protected override void OnDestroy() => ControlsSettings.languageEvent -= Localise;

    void Localise()
    {
        openStr = LanguageManager.GetOr("items_open", authoredOpen);
        closeStr = LanguageManager.GetOr("items_close", authoredClose);
        InteractionString = isOpen ? closeStr : openStr;
    }
}

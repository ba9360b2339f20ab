namespace OrsoloClone;

/// <summary>The captive: he mutters in a label, tells his graph what frightens him, and can be shot.</summary>
public sealed partial class Victim : Component
{
    /// <summary>The lines of one mood.</summary>
    public sealed class DialogueState
    {
        public string[] Lines = [];
    }

    const int Normal = 0, Hostage = 1, Alerted = 2;
    const float LineSeconds = 3;

    Routine? dialogueHandle;
    int dialogueState;
    bool alertedFlashlight;

    /// <summary>The least and the most seconds between two lines.</summary>
    public Vector2 dialoguePause = new(1, 4);

    /// <summary>Normal, hostage and alerted.</summary>
    public DialogueState[] dialogueStates = [];

    public List<Transform> fleePts = [];
    [Nearest] public Text3D textUi = null!;
    [Nearest] public GraphOwner fsmOwner = null!;

    public void NormalDialgoue() => dialogueState = Normal;

    public void HostageDialogue() => dialogueState = Hostage;

    public void StopDialogue()
    {
        dialogueHandle?.Stop();
        textUi.Text = "";
    }

    /// <summary>Never the same twice running: the last one drawn is kept at the front, out of the draw.</summary>
    public Transform FleePtRandom()
    {
        if (fleePts.Count > 1)
            fleePts.Swap(0, Chance.Range(1, fleePts.Count));
        return fleePts[0];
    }

    protected override void OnStart()
    {
        dialogueHandle = Scheduler.Run(Mutter(), this);
        var marker = new SceneObject($"{SceneObject.Name} marker").Transform;
        fsmOwner.Blackboard.Set("Marker", marker);
        marker.SetParent(InstanceParent.Holder);
    }

    protected override void OnEnable()
    {
        MessagesOrsolo.GunDamageEvent += Kill;
        MessagesOrsolo.AlarmAlertEvent += Alert;
        RaycastAlert.AlertedEvent += AlertFlashlight;
    }

    protected override void OnDisable()
    {
        MessagesOrsolo.GunDamageEvent -= Kill;
        MessagesOrsolo.AlarmAlertEvent -= Alert;
        RaycastAlert.AlertedEvent -= AlertFlashlight;
    }

    IEnumerator<Wait> Mutter()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(dialoguePause.X, dialoguePause.Y));
            textUi.Text = LanguageManager.Translate(dialogueStates[dialogueState].Lines.Random());
            yield return Wait.Seconds(LineSeconds);
            textUi.Text = "";
        }
    }

    void Alert(Transform alertPt)
    {
        fsmOwner.SendEvent("Alert", alertPt);
        dialogueState = Alerted;
    }

    void AlertFlashlight(Transform alertedPerson)
    {
        if (alertedPerson != Transform || alertedFlashlight)
            return;

        alertedFlashlight = true;
        fsmOwner.SendEvent("Hostage");
    }
}

namespace TAMSK;

/// <summary>Switches off whatever the contestant's room has no need of.</summary>
public sealed class OcclusionTAMSK : Component
{
    public SceneObject[] allOccluded = [];

    /// <summary>The room trigger entered last. Corpses and limbs are kept below it.</summary>
    public Transform? TriggerCurrent { get; private set; }

    protected override void OnEnable() => OcclusionTriggerTAMSK.OcclusionTriggerEvent += Occlude;

    protected override void OnDisable() => OcclusionTriggerTAMSK.OcclusionTriggerEvent -= Occlude;

    void Occlude(SceneObject[] stayActive, Transform trigger)
    {
        TriggerCurrent = trigger;
        foreach (var occluded in allOccluded)
            occluded.SetActive(Array.IndexOf(stayActive, occluded) >= 0);
    }
}

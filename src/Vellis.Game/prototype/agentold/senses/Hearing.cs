namespace AgentOld;

/// <summary>Tells the graph of a sound alert, and marks where it came from.</summary>
public sealed class Hearing : Component
{
    [Nearest] public aReferences r = null!;
    public Transform SoundMarker = null!;
    public bool Deaf;

    public void Heard(Vector3 soundSource)
    {
        if (Deaf)
            return;

        r.blackboard.Set(KillerVar.HeardSomething, true);
        SoundMarker.Position = soundSource;
    }

    protected override void OnEnable() => SoundAlert.SoundAlertEvent += Heard;

    protected override void OnDisable() => SoundAlert.SoundAlertEvent -= Heard;
}

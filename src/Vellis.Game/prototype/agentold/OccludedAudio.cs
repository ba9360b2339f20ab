namespace AgentOld;

/// <summary>Muffles the killer's steps and breath by how much longer the way to the player is than the straight line.</summary>
public sealed class OccludedAudio : Poller
{
    const float DetourThatSilencesSteps = 10;
    const float DetourThatSilencesBreath = 25;

    [Nearest] public aReferences r = null!;
    public SoundSource Footsteps = null!;
    public SoundSource Breathing = null!;
    public float FootstepsMaxVolume = 1;
    public float BreathingMaxVolume = 0.2f;

    protected override float Interval => 0.5f;

    protected override void Poll()
    {
        // A way no longer than the straight line says nothing of walls; with no way at all the
        // monitor reports a fixed length that can be shorter than the line, so keep what was heard.
        float detour = r.monitorPlayer.PlayerNavDistance - r.monitorPlayer.PlayerAbsDistance;
        if (detour <= 0)
            return;

        Footsteps.Volume = Math.Clamp(FootstepsMaxVolume - detour / DetourThatSilencesSteps, 0, 1);
        Breathing.Volume = Math.Clamp(BreathingMaxVolume - detour / DetourThatSilencesBreath, 0, 1);
    }
}

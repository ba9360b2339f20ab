/// <summary>Shrinks its navigation agent to nothing a moment after the start, so that no other agent steps aside for it.</summary>
public sealed class NavMeshAgentScaleDelay : Component
{
    const float Delay = 1;
    const float ShrunkRadius = 0.01f;
    const float ShrunkHeight = 0.0001f;

    protected override void OnStart()
    {
        var agent = Require<NavAgent>();
        Scheduler.After(Delay, () => (agent.Radius, agent.Height) = (ShrunkRadius, ShrunkHeight), this);
    }
}

/// <summary>Sets time running again in a scene that can be reached from a paused game.</summary>
public sealed class ResumeTime : Component
{
    protected override void OnCreate() => Clock.Scale = 1;
}

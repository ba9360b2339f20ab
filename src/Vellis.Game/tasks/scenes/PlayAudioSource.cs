namespace GraphActions;

/// <summary>Ends at once, and plays, stops or pauses a sound source after a delay.</summary>
public sealed class PlayAudioSource : ActionTask<SoundSource>
{
    public enum Mode { Play, Stop, Pause }

    public Mode Option;
    public Param<float> Delay = 0;

    public override string Info => $"<b>{Option} Audio</b> {NameOf(Agent, "<b>NULL</b>")}. <b>Delay:</b> {Delay.Value}";

    protected override void OnExecute()
    {
        Scheduler.After(Delay.Value, Option switch { Mode.Play => Agent.Play, Mode.Stop => Agent.Stop, _ => Agent.Pause }, this);
        End();
    }
}

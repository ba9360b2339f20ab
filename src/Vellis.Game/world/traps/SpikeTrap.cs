/// <summary>Spikes that rise and sink along a pattern.</summary>
public sealed class SpikeTrap : Component
{
    const float MoveTime = 0.25f;

    /// <summary>Seconds that the spikes stay up.</summary>
    public float damageTime;

    /// <summary>Seconds of rest after each step.</summary>
    public float nextTime;

    /// <summary>True for the steps in which the spikes rise.</summary>
    public bool[] damageSpaces = [];

    public Vector3 damagePosition;
    public Vector3 offPosition;
    public Transform spikes = null!;
    public SoundSource damageAudioSource = null!;
    public SoundSource offAudioSource = null!;
    public float audioRange = 5;

    /// <summary>Made once, and replayed for each move that starts after the last has ended.</summary>
    Tween? move;

    /// <summary>Whether the spikes are up.</summary>
    public bool damagePos { get; private set; }

    protected override void OnStart()
    {
        spikes.LocalPosition = offPosition;
        damageAudioSource.MaxDistance = offAudioSource.MaxDistance = audioRange;
        Scheduler.Run(Cycle(), this);
    }

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            if (damageSpaces.Length == 0)
                yield return Wait.Frame;

            foreach (var rises in damageSpaces)
            {
                if (rises)
                    Move(up: true);
                yield return Wait.Seconds(damageTime + MoveTime);
                if (damagePos)
                    Move(up: false);
                yield return Wait.Seconds(MoveTime + nextTime);
                yield return Wait.Frame;
            }
        }
    }

    void Move(bool up)
    {
        var to = up ? damagePosition : offPosition;
        move = move is { HasEnded: true } ? move.Replay(to) : spikes.TweenLocalPosition(to, MoveTime);
        (up ? damageAudioSource : offAudioSource).Play();
        damagePos = up;
    }
}

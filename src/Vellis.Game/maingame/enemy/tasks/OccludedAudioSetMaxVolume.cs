using NavDist;

namespace OrsoloClone.Tasks;

/// <summary>Sets how loud one of the agent's occluded sounds is from close by.</summary>
public sealed class OccludedAudioSetMaxVolume : ActionTask<OccludedAudio>
{
    public Param<SoundSource?> AudioSource = new();
    public Param<float> VolumeMax = new();

    protected override void OnExecute()
    {
        foreach (var entry in Agent.AudioToOccludeMine)
        {
            if (entry.AudioSourceMine != AudioSource.Value)
                continue;

            entry.VolumeMax = VolumeMax.Value;
            End();
            return;
        }

        Fail($"{NameOf(AudioSource.Value)} is not among the occluded sounds");
    }
}

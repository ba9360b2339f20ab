namespace NavDist;

/// <summary>
/// Turns sounds down and muffles them by walking distance, so that one behind a wall is as far off as the way round.
/// </summary>
public sealed class OccludedAudio : Component
{
    /// <summary>
    /// One sound. Both curves run over the share of <see cref="DistanceNavMax"/> that lies between it and the player.
    /// </summary>
    public sealed class AudioToOcclude
    {
        public SoundSource AudioSourceMine = null!;
        public float DistanceNavMax = 8;
        public float VolumeMax = 1;
        public Curve VolumeCurve = null!;

        /// <summary>In kilohertz.</summary>
        public Curve? LowPassCutoffCurve;

        [Runtime] public LowPass? LowPassFilter;
    }

    const float Kilohertz = 1000;

    [Nearest] public DistancePlayerMine DistanceToPlayerMine = null!;
    public AudioToOcclude[] AudioToOccludeMine = [];

    /// <summary>Wire this to the distance item's <see cref="DistanceItem.UpdateDistance"/>.</summary>
    public void UpdateAudio()
    {
        foreach (var entry in AudioToOccludeMine)
        {
            float share = DistanceToPlayerMine.DistanceNavMesh / entry.DistanceNavMax;
            bool isHeard = share is > 0 and < 1;
            entry.AudioSourceMine.Volume = isHeard ? entry.VolumeCurve.Evaluate(share) * entry.VolumeMax : 0;
            if (isHeard && entry.LowPassFilter.Exists() && entry.LowPassCutoffCurve is { } cutoff)
                entry.LowPassFilter.Cutoff = cutoff.Evaluate(share) * Kilohertz;
        }
    }

    protected override void OnStart()
    {
        foreach (var entry in AudioToOccludeMine)
            entry.LowPassFilter = entry.AudioSourceMine.Get<LowPass>();
    }
}

public static partial class Message
{
    /// <summary>What the enemy can see and hear.</summary>
    public static class Detectable
    {
        /// <summary>Position; radius.</summary>
        public static Action<Vector3, float>? NoiseMadeEvent;

        /// <summary>The alerted agent, none when no agent is in range; position; radius.</summary>
        public static Action<Transform?, Vector3, float>? NoiseAlertEvent;

        /// <summary>Radius; length in seconds.</summary>
        public static Action<float, float>? NoiseLengthEvent;

        public static Action<global::Detectable.SightDetectable>? IlluminationScanEvent;
    }
}

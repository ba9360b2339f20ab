public static partial class Message
{
    /// <summary>Spawning and attacks of the hunting enemy.</summary>
    public static class Enemy
    {
        public static Action? DespawnEvent;
        public static Action? AttackStartedEvent;
        public static Action? AttackStoppedEvent;

        /// <summary>Place; chance of spawn; danger time, seconds; spawn delay, seconds.</summary>
        public static Action<Vector3, Probability.Type, float, float>? SpawnTriggerMobileActivateEvent;
    }
}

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

        /// <summary>Spawn point, or none to let the enemy choose; speed; jump scare.</summary>
        public static Action<Transform?, Humanoid.Agent.NavigationController.SpeedNav, bool>? SpawnToEvent;

        public static Action<SearchSpawnTrigger.EnemySearchData>? SearchSpawnEvent;
    }
}

public static partial class Message
{
    /// <summary>Arrivals and finished animations of agents.</summary>
    public static class Agent
    {
        /// <summary>The agent that arrived.</summary>
        public static Action<Transform>? ReachedNavigationTargetEvent;

        /// <summary>The agent.</summary>
        public static Action<Transform>? AgentAnimationComplete;
    }
}

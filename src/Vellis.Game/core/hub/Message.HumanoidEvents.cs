public static partial class Message
{
    /// <summary>Damage and hit reactions.</summary>
    public static class HumanoidEvents
    {
        /// <summary>The part hit; hit point; hit normal; damage.</summary>
        public static Action<Transform, Vector3, Vector3, float>? DamageEvent;

        /// <summary>The part hit; force; point.</summary>
        public static Action<Collider, Vector3, Vector3>? HitReactionEvent;
    }
}

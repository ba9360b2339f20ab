// Components that scenes may carry and that do nothing.

public sealed class pHealthRagdoll : Component;

public sealed class RemoveComponent : Component;

public sealed class EmptyBehaviour : Component;

public sealed class TestCompression : Component;

public sealed class bulkchange : Component;

public sealed class NavTo : Component;

public sealed class camtest : Component;

/// <summary>Marks the holder of an event that recurs at random. It does nothing itself.</summary>
public sealed class EventTimerRandomLoop : Component;

/// <summary>Marks an object that is not needed from afar. It does nothing itself.</summary>
public sealed class DestoryAtDistance : Component;

/// <summary>Marks a small tree.</summary>
public sealed class TreeSmall : Component;

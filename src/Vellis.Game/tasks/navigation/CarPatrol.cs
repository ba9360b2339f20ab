namespace GraphTasks;

/// <summary>Holds a car's state in its graph, with the tracks that belong to it. It does not drive.</summary>
public sealed class CarPatrol : NavigationTask
{
    public Param<List<TrackLoop>> FleePts = new();

    public sealed class TrackLoop
    {
        public Param<List<Transform>> Track = new();
    }
}

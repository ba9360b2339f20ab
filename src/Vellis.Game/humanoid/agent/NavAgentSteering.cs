/// <summary>What every navigation controller asks of a navigation agent whose body a motor moves.</summary>
public static class NavAgentSteering
{
    public static void SetPace(this NavAgent agent, float speed, bool isBrisk)
    {
        agent.Speed = speed;
        agent.AngularSpeed = isBrisk ? 540 : 120;
        agent.Acceleration = isBrisk ? 20 : 10;
    }

    /// <summary>That share of the path's velocity, as the motor should be given it.</summary>
    public static Vector3 MotorWish(this NavAgent agent, float share)
    {
        var wish = agent.DesiredVelocity * share;

        // The motor takes "straight back" for a step backwards; a hair to one side makes the agent turn round instead.
        if (Vector3.Dot(wish, agent.Transform.Forward) < -0.9999f * wish.Length())
            wish += agent.Transform.Right * (0.03f * wish.Length());

        return wish;
    }

    /// <summary>
    /// Sets out for a target, or else for the ground within range of it, and answers which. With neither it keeps its path.
    /// </summary>
    public static Vector3? HeadFor(this NavAgent agent, Vector3 target, float offMeshRange, NavPath scratch)
    {
        if (agent.FindPath(target, scratch) && scratch.Status == NavPathStatus.Complete)
        {
            agent.SetPath(scratch);
            return target;
        }

        if (!NavMesh.FindNearest(target, offMeshRange, out var nearest))
            return null;

        agent.SetDestination(nearest.Position);
        return nearest.Position;
    }

    /// <summary>Steps of a routine that puts the agent somewhere else, off the mesh for two frames.</summary>
    public static IEnumerable<Wait> Relocate(this NavAgent agent, Transform place)
    {
        agent.Enabled = false;
        yield return Wait.Frame;
        agent.Transform.Position = place.Position;
        yield return Wait.Frame;
        agent.Enabled = true;
    }
}

namespace Vellis.Engine;

// Stepping aside for other agents, and for obstacles that do not carve.
public sealed partial class NavAgent
{
    const float NearSight = 1.2f;
    const float FarSight = 2.5f;
    const float ElbowRoom = 0.15f;
    const float SidestepStrength = 1.6f;

    Vector3 Avoid(Vector3 heading)
    {
        if (Avoidance == NavAvoidance.Off)
            return heading;

        var right = new Vector3(heading.Z, 0, -heading.X);
        float sidestep = 0;
        foreach (var other in Navigation.Agents)
        {
            float above = other.ground.Y - ground.Y;
            bool makesWay = other.AvoidancePriority > AvoidancePriority && other.DesiredVelocity != Vector3.Zero;
            if (other != this && other.cell != GroundGrid.None && !makesWay && above < Height && -above < other.Height
                && other.Avoidance != NavAvoidance.Off)
                sidestep += Sidestep(other.ground - ground, other.Radius, heading, right);
        }

        foreach (var obstacle in Navigation.Obstacles)
        {
            if (!obstacle.Carves && obstacle.Box is var box && box.Touches(ground, Height, FarSight))
                sidestep += Sidestep(box.Center - ground, box.Size.XZ.Length() / 2, heading, right);
        }

        return Vector3.Normalize(heading + right * Math.Clamp(sidestep, -SidestepStrength, SidestepStrength));
    }

    /// <summary>How hard to bear right, or left when negative, to pass something round that stands at an offset.</summary>
    float Sidestep(Vector3 offset, float otherRadius, Vector3 heading, Vector3 right)
    {
        float ahead = Vector3.Dot(offset, heading);
        float beside = Vector3.Dot(offset, right);
        float room = Radius + otherRadius + ElbowRoom;
        float sight = room + (Avoidance == NavAvoidance.High ? FarSight : NearSight);

        // Whoever stands at the end of the path is not in the way: that is who it is walking up to.
        if (ahead <= 0 || ahead > sight || ahead > RemainingDistance - otherRadius || MathF.Abs(beside) >= room)
            return 0;

        // Two who meet head on both bear right.
        float side = beside > ElbowRoom / 2 ? -1 : 1;
        return side * SidestepStrength * (1 - ahead / sight) * MathF.Sqrt(1 - MathF.Abs(beside) / room);
    }
}

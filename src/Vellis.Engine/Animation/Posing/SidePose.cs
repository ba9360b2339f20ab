namespace Vellis.Engine;

/// <summary>Changes to the arm and leg of one side, written as for the right side: x is outwards, and so is yaw.</summary>
public sealed class SidePose
{
    /// <summary>Where the wrist would be if the body stood upright; it goes along with the chest.</summary>
    public Vector3? Hand;

    /// <summary>Where the wrist is in the character's space, whatever the chest does.</summary>
    public Vector3? Reach;

    /// <summary>For the left hand: where its wrist is in the right hand's space, to share a weapon.</summary>
    public Vector3? Hold;

    /// <summary>The way the elbow points.</summary>
    public Vector3? Elbow;

    /// <summary>The hand's angles against the forearm.</summary>
    public Vector3? Wrist;

    /// <summary>The hand's angles against what carries it. At 0 the fingers hang down and a held shaft points forwards.</summary>
    public Vector3? Aim;

    /// <summary>From 0 for a flat hand to 1 for a fist.</summary>
    public float? Grip;

    /// <summary>Degrees by which the shoulder is raised.</summary>
    public float? Shrug;

    /// <summary>The point of the sole under the ankle.</summary>
    public Vector3? Foot;

    /// <summary>The foot's angles; pitch lifts the heel about the ball, or the toes about the heel.</summary>
    public Vector3? Ankle;

    /// <summary>The way the knee points.</summary>
    public Vector3? Knee;

    internal void Change(ref SideStance side)
    {
        if (Hand is { } hand)
            (side.Hand, side.Pinned, side.Holding) = (hand, 0, 0);
        if (Reach is { } reach)
            (side.Reach, side.Pinned, side.Holding) = (reach, 1, 0);
        if (Hold is { } hold)
            (side.Hold, side.Holding) = (hold, 1);
        if (Wrist is { } wrist)
            (side.Wrist, side.Aimed) = (wrist, 0);
        if (Aim is { } aim)
            (side.Aim, side.Aimed) = (aim, 1);

        side.Elbow = Elbow ?? side.Elbow;
        side.Grip = Grip ?? side.Grip;
        side.Shrug = Shrug ?? side.Shrug;
        side.Foot = Foot ?? side.Foot;
        side.Ankle = Ankle ?? side.Ankle;
        side.Knee = Knee ?? side.Knee;
    }
}

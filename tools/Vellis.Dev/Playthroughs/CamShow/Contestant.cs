using TAMSK;

namespace Vellis.Dev;

/// <summary>Plays the camera show: it stands before each trap, watches it, and runs when the trap has just gone by.</summary>
public sealed class Contestant() : ThirdPersonPlayer(ControllerType.Keyboard)
{
    const float Patience = 15;
    const float Alarm = 4.5f;

    static readonly Vector2[] Lap = [new(2.3f, 4.5f), new(2.3f, 11.5f), new(-2.3f, 11.5f), new(-2.3f, 4.5f)];

    string cameraSeen = "";

    public RetryDeathTAMSK Copies => field ??= Find<RetryDeathTAMSK>();

    UiText Label => field ??= Find<Tamsk.SecurityCam>().camNumberText;

    /// <summary>Runs in a straight line. A death on the way is a mistake. Each new camera is a step.</summary>
    public void Dash(Vector3 goal)
    {
        Set(InputNames.Run, true);
        Expect($"she survives the way to {goal}", WalkStraightTo(goal, unless: () => Copies.IsDying));
        Set(InputNames.Run, false);
        if (cameraSeen != Label.Text)
            Step(cameraSeen = Label.Text);
    }

    /// <summary>A place in a room, or by a trap: so far to the east of its origin, and so far to the north.</summary>
    public Vector3 At(string name, float east, float north) => new(east, 0, Part(name).Position.Z + north);

    public void Enter(string room)
    {
        Dash(At(room, 0, -1));
        Dash(At(room, 0, 2.6f));
    }

    public void PassPendulum(string name) => Pass(name, "Arm/Blade", 1.5f, blade => Math.Abs(Middle(blade).X) > 0.7f);

    public void PassNails(string name) => Pass(name, "Nail", 1, nail => nail.LocalPosition.Z < 3.4f);

    public void PassTotem(string name) =>
        Pass(name, "Post", 2.6f, post => Math.Abs(post.Forward.X) < 0.05f && !Tween.IsTweening(post), east: 1.2f);

    public void PassPress(string name) => Pass(name, "Ram", 1.8f, IsWithdrawn);

    // These three can be stood on for a while, and come in rows, so she goes only as far as their middles.
    public void StepOnSpikes(string name, float east = 0) => StepOn(name, "Points", points => points.LocalPosition.Y < -1, east);

    public void StepOnPlatform(string name) => StepOn(name, "Plate", plate => plate.Up.Y > 0.999f);

    public void StepBeforePress(string name) => StepOn(name, "Ram", IsWithdrawn);

    public void WaitForExit(string room, Action? meanwhile = null)
    {
        var shutter = Part($"{room}/Exit/Leaf");
        Until("the exit opens", () => shutter.LocalPosition.Y > 2, seconds: 60, meanwhile);
    }

    /// <summary>Goes round the island in the middle of a room, a corner at a time and away from the host, until the exit opens.</summary>
    public void KeepAway(string room)
    {
        var host = Part("Host");
        Vector3 Corner(int index) => At(room, Lap[index % Lap.Length].X, Lap[index % Lap.Length].Y);

        var (corner, flights) = (0, 0);
        Dash(Corner(corner));
        WaitForExit(room, () =>
        {
            if (host.Position.Distance(Position) > Alarm)
                return;

            if (++flights == 2)
                Step($"hunted in the {room}");
            corner += host.Position.Distance(Corner(corner + 1)) > host.Position.Distance(Corner(corner + 3)) ? 1 : 3;
            Dash(Corner(corner));
        });
        Dash(At(room, Math.Sign(Position.X) * Lap[0].X, Lap[1].Y));
    }

    /// <summary>Stands still in a pendulum's way until it has killed her.</summary>
    public void DieUnder(string pendulum)
    {
        var copies = Copies.lives;
        WalkStraightTo(At(pendulum, 0, 0), unless: () => Copies.IsDying);
        Until("the pendulum kills her", () => Copies.lives < copies, Patience);
    }

    /// <summary>Edges sideways, to the east, until a blade has her arm.</summary>
    public void LoseArmTo(string trap)
    {
        WalkStraightTo(At(trap, 0, 0));
        Face(At(trap, 0, 20));
        Until("she has lost an arm", () => Copies.BonesCut.Count > 0, Patience * 2, () => Stride(Vector2.UnitX, 0.05f));
        Stride(-Vector2.UnitX, 0.5f);
        Expect("that was all she lost", !Copies.IsDying);
    }

    public void WaitForNextCopy() => Until("the next copy comes out", () => !Copies.IsDying, seconds: 4);

    static Transform Part(string path) => (SceneObject.Find(path) ?? throw new PlaythroughException($"there is no {path}")).Transform;

    static bool IsWithdrawn(Transform ram) => ram.LocalPosition.Z < 0.8f;

    static Vector3 Middle(Transform blade) => blade.Require<Collider>().Bounds.Center;

    void Pass(string trap, string part, float clearance, Func<Transform, bool> isClear, float east = 0)
    {
        Dash(At(trap, east, -clearance));
        WaitForGap(trap, part, isClear);
        Dash(At(trap, east, clearance));
    }

    void StepOn(string trap, string part, Func<Transform, bool> isClear, float east = 0)
    {
        if (Position.Z < At(trap, east, -2.8f).Z)
            Dash(At(trap, east, -1.9f));
        WaitForGap(trap, part, isClear);
        Dash(At(trap, east, 0));
    }

    void WaitForGap(string trap, string part, Func<Transform, bool> isClear)
    {
        var moving = Part($"{trap}/{part}");
        Until($"{trap} strikes", () => !isClear(moving), Patience);
        Until($"{trap} has gone by", () => isClear(moving), Patience);
    }
}

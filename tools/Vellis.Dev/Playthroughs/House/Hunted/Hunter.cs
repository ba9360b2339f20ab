namespace Vellis.Dev;

/// <summary>The Vellis as its own mind has it: where it stands, what state it is in and what it knows, read through walls.</summary>
public sealed class Hunter : Foe
{
    GraphOwner? mind;

    GraphOwner Mind => mind.Exists() ? mind : mind = SceneObject.FindByTag(Tags.Enemy)!.Require<GraphOwner>();

    public override Vector3 Position => Mind.Transform.Position;
    public string Activity => Mind.Activity;
    public override bool IsAwake => Mind.State == "Awake";
    public override bool IsHunting => Mind.Blackboard.Get<bool>("Hunting");
    public override bool SeesPlayer => Mind.Blackboard.Get<bool>("InSight");
    public override bool IsAtEase => !IsAwake || Is("Patrol") || Is("Withdraw");
    public override bool IsOnToHiding => Is("Flip");

    public bool Is(string state) => Activity.Split(" > ").Contains(state);
}

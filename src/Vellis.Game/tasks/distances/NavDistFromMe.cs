/// <summary>Holds the settings of a distance item and knows the player, but does not ask to be measured.</summary>
public sealed class NavDistFromMe : NavDist.DistanceItem
{
    public Transform? player { get; private set; }

    protected override void OnStart() => player = SceneObject.FindByTag(Tags.Player)?.Transform;
}

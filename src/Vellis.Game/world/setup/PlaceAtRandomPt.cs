/// <summary>Puts an object at one of several points when the level starts, resting on the ground if there is any below.</summary>
public sealed class PlaceAtRandomPt : Component
{
    const float Reach = 5;
    const float Clearance = 0.06f;

    public Transform target = null!;
    public Transform[] randomPts = [];

    LayerMask layer;

    protected override void OnStart()
    {
        layer = LayerMask.Of(LayerNames.Ground);
        Chance.Reseed();
        Transform point = randomPts[Chance.Range(0, randomPts.Length)];
        if (Physics.Raycast(point.Position, -Vector3.UnitY, out Hit hit, Reach, layer))
            target.Position = hit.Point + Vector3.UnitY * Clearance;
        else
            target.SetPose(point.Position, point.Rotation);
    }
}

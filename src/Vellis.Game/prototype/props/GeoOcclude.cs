/// <summary>Keeps an object active only while the player is near.</summary>
public sealed class GeoOcclude() : PlayerOccluder(20)
{
    public SceneObject Geo = null!;

    protected override void OnUpdate() => Geo.SetActive(IsPlayerNear);
}

using NavDist;

/// <summary>Fades a light out while the player is far from it, or has a wall to walk round to reach it.</summary>
public sealed class LightOcclude2 : Component
{
    const float StartDelay = 1;
    const float FadeRate = 3;
    const float ToggleSeconds = 1;

    public float occludeDist = 7;

    /// <summary>How much longer than the straight line the way to the light may be.</summary>
    public float NavDistDifference = 1;

    /// <summary>Measures to a point below the light, level with its parent.</summary>
    public bool autoSetup;

    bool toggle;
    Light light = null!;
    float fullIntensity;
    float goal;
    DistancePlayerMine distPlayer = null!;

    public void lightToggle(bool toggle)
    {
        this.toggle = toggle;
        Tween.KillAll(light);
        light.TweenIntensity(toggle ? fullIntensity : 0, ToggleSeconds);
    }

    protected override void OnCreate()
    {
        if (!autoSetup)
            return;

        var floorPoint = new SceneObject($"FloorPt {SceneObject.Name}").Transform;
        floorPoint.SetParent(Transform, new Vector3(0, -Transform.LocalPosition.Y, 0), Vector3.Zero);
        SceneObject.Require<DistancePlayerMine>().TransformToMonitor = floorPoint;
    }

    protected override void OnStart()
    {
        distPlayer = SceneObject.Require<DistancePlayerMine>();
        light = SceneObject.Require<Light>();
        fullIntensity = light.Intensity;
        Scheduler.After(StartDelay, () => FrameLoop.Start(Fade, this), this);
    }

    void Fade()
    {
        float straight = distPlayer.DistanceVector3;
        goal = distPlayer.DistanceNavMesh > straight + NavDistDifference || straight > occludeDist ? 0 : fullIntensity;
        light.Intensity = float.Lerp(light.Intensity, goal, Scalar.Clamp01(FadeRate * Clock.Delta));
    }
}

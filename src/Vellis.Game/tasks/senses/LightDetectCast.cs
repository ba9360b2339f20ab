namespace Detectable;

/// <summary>
/// Lets the light on its object give the player away. Only the light's range counts: disable this when the lamp goes out.
/// </summary>
public sealed class LightDetectCast : Component
{
    /// <summary>What the light's rays can hit: whatever casts a shadow, and the player.</summary>
    public LayerMask layers;

    public bool testMe;

    [Nearest] public Light light = null!;

    /// <summary>
    /// A flickering lamp goes out and on many times a second, and each change to the scan's list of handlers would copy
    /// it. So the handler joins the first time the lamp is enabled and leaves when it is destroyed, and a disabled lamp
    /// answers nothing: it stops and starts contributing exactly as if it left and joined.
    /// </summary>
    Action<SightDetectable>? illuminate;

    protected override void OnEnable()
    {
        if (illuminate is null)
            Message.Detectable.IlluminationScanEvent += illuminate = Illuminate;
    }

    protected override void OnDestroy() => Message.Detectable.IlluminationScanEvent -= illuminate;

    void Illuminate(SightDetectable detectable)
    {
        if (!IsActiveAndEnabled)
            return;

        float distance = Vector3.Distance(Transform.Position, detectable.Transform.Position);
        if (distance >= light.Range)
            return;

        foreach (var point in detectable.SightColliders)
        {
            if (point.Exists() && Reaches(point, detectable.SceneObject.Tag))
            {
                detectable.Illumination += detectable.IlluminationCurve.Evaluate(distance / light.Range);
                return;
            }
        }
    }

    bool Reaches(Transform point, string tag)
    {
        if (!Physics.Raycast(Transform.Position, point.Position - Transform.Position, out var hit, light.Range, layers))
            return false;

        if (testMe)
            Log.Info(hit.Collider.Transform.Name);

        return hit.Collider.HasTag(tag) || hit.Collider.Transform == point;
    }
}

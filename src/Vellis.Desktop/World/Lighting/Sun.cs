namespace Vellis.Desktop;

/// <summary>The brightest directional light, with the shadows that still things cast round the camera.</summary>
sealed class Sun(Scenery scenery, ShadowAtlas atlas)
{
    const float HalfSpan = 32;
    const float HalfDepth = 60;

    /// <summary>How far the camera may stray from the middle of the shadows before they are redrawn.</summary>
    const float Leash = 7;

    readonly List<Piece> casters = [];
    Vector3 drawnAround;
    Vector3 drawnAlong;
    int drawnScenery = -1;

    public Light? Light { get; private set; }
    public Matrix4x4 ToShadow { get; private set; }

    public void Choose(Vector3 eye, bool isMainView)
    {
        Light = null;
        for (int i = 0; i < Light.All.Count; i++)
        {
            if (Light.All[i].Kind == LightKind.Directional && Light.All[i].Intensity > (Light?.Intensity ?? 0))
                Light = Light.All[i];
        }

        if (Light is not { Shadows: true } || !isMainView)
            return;

        bool turned = Vector3.DistanceSquared(Light.Transform.Forward, drawnAlong) > 1e-4f;
        if (turned || drawnScenery != scenery.Version || Vector3.Distance(eye, drawnAround) > Leash)
            Draw(Light.Transform, eye);
    }

    void Draw(Transform aim, Vector3 eye)
    {
        (drawnAround, drawnAlong, drawnScenery) = (eye, aim.Forward, scenery.Version);

        // Moving by whole texels keeps the shadows' edges where they were.
        const float Texel = 2 * HalfSpan / ShadowAtlas.SunSize;
        var centre = eye - aim.Right * (Vector3.Dot(eye, aim.Right) % Texel) - aim.Up * (Vector3.Dot(eye, aim.Up) % Texel);
        var projection = CameraView.Orthographic(new Vector2(HalfSpan), -HalfDepth, HalfDepth);
        ToShadow = new CameraView(centre, aim.Right, aim.Up, aim.Forward, projection).ToClip;

        var frustum = new Frustum(ToShadow);
        foreach (var piece in scenery.Batched)
        {
            if (piece.IsLive && piece.Owner.Solid!.CastsShadows && frustum.Intersects(piece.Centre, piece.Extents))
                casters.Add(piece);
        }

        atlas.Draw(0, ShadowAtlas.Height - ShadowAtlas.SunSize, ShadowAtlas.SunSize, ToShadow, casters);
        casters.Clear();
    }
}

namespace Vellis.Engine;

/// <summary>Marks a place and a direction from which <c>./dev shots</c> takes a picture, named after the object.</summary>
public sealed class Viewpoint : Component
{
    public float FieldOfView = 65;

    /// <summary>The view from here, reaching as far as a camera's.</summary>
    public CameraView ViewAs(Camera camera)
    {
        var halfSize = new Vector2(camera.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var projection = camera.IsOrthographic ? camera.View.Projection : CameraView.Perspective(halfSize, camera.Near, camera.Far);
        return new CameraView(Transform.Position, Transform.Right, Transform.Up, Transform.Forward, projection);
    }
}

/// <summary>A dial that turns about its Z axis as the pointer drags it.</summary>
public sealed class RotateTransformMouseDrag : Component
{
    const float DegreesPerPixel = 0.4f;

    float _sensitivity;
    Vector2 _mouseReference;
    Vector2 _mouseOffset;
    Vector3 _rotation;
    bool _isRotating;

    protected override void OnEnable()
    {
        _sensitivity = DegreesPerPixel;
        _rotation = Vector3.Zero;
        // A drag that was under way when the dial was switched off has ended unseen.
        _isRotating = false;
    }

    protected override void OnPointerPress()
    {
        _isRotating = true;
        _mouseReference = Pointer.Position;
    }

    protected override void OnPointerRelease() => _isRotating = false;

    protected override void OnUpdate()
    {
        if (!_isRotating)
            return;

        _mouseOffset = Pointer.Position - _mouseReference;
        _rotation.Z = -(_mouseOffset.X + _mouseOffset.Y) * _sensitivity;
        Transform.LocalRotation *= Rotations.Euler(_rotation);
        _mouseReference = Pointer.Position;
    }
}

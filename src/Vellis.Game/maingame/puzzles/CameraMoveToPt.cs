/*
 * Tweens the main camera's position, rotation and field of view together over one duration. For
 * Head it moves in local space, back to the origin of the camera's parent; for a puzzle point it
 * moves in world space to that point's pose. It fails when there is no main camera.
 */
namespace OrsoloClone.Tasks;

/// <summary>Takes the player's camera to a close-up, or back to the head.</summary>
public sealed class CameraMoveToPt : ActionTask
{
    public enum StateType { PuzzlePt, Head }

    public StateType State;
    public Param<float> FieldOfView = new();
    public Param<float> Duration = new();
    public Ease Ease = Ease.OutQuad;
    public Param<Transform?> CameraPt = new();
    public Param<bool> WaitForFinish = new();

    public override string Info => $"Move camera to <b>{(State == StateType.Head ? "Head" : CameraPt)}</b>. Fov <b>{FieldOfView}</b>";

    protected override void OnExecute()
    {
        if (Camera.Main is not { } camera)
        {
            Fail("There is no main camera");
            return;
        }

        var seconds = Duration.Value;
        if (State == StateType.Head)
        {
            // Local zero and identity follow the parent while it moves, which a world pose taken
            // now would not.
            camera.Transform.TweenLocalPosition(Vector3.Zero, seconds).WithEase(Ease);
            camera.Transform.TweenLocalRotation(Quaternion.Identity, seconds).WithEase(Ease);
        }
        else if (Has(CameraPt, out var point))
        {
            camera.Transform.TweenPosition(point.Position, seconds).WithEase(Ease);
            camera.Transform.TweenRotation(point.Rotation, seconds).WithEase(Ease);
        }
        else
        {
            return;
        }

        Tween.Value(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, FieldOfView.Value, seconds);
        // This tween changes nothing; it is a timer as long as the moves.
        EndAfter(new Tween(this, seconds, static () => static _ => { }), WaitForFinish.Value);
    }
}

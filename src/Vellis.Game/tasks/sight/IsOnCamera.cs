using GameCamera;

namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>True once for each stretch of time that the main camera has had the agent in plain view.</summary>
public sealed class IsOnCamera : ConditionTask<Transform>
{
    public Param<Collider?> Collider = new();
    public Param<Vector3> Offset = new();
    public Param<float> Delay = new();
    public LayerMask layers;
    public bool testMe;

    float counter;

    protected override bool OnCheck()
    {
        bool result = Camera.Main is { } camera
            && InCameraView.IsSeen(camera, camera.Transform.Position, Agent.Position + Offset.Value, Collider.Value, layers, testMe);
        counter = result ? counter + Clock.Delta : 0;
        if (!result || counter <= Delay.Value)
            return false;

        counter = 0;
        return true;
    }
}

/*
 * Keeps a door's waypoints and hiding points inactive from creation until UnlockDoor frees the
 * door and releases them, announcing each through a static event.
 */
namespace Scenario;

/// <summary>A door that, once unlocked, swings free and opens the rooms behind it to the killer.</summary>
public sealed class LockedDoor : Component
{
    public static Action<SceneObject>? AddWayPtEvent;
    public static Action<SceneObject>? AddHidePtEvent;

    public Collider[] ScenarioColliders = [];
    public SceneObject[] OpenWaypoints = [];
    public SceneObject[] OpenHidePts = [];
    public RigidBody Door = null!;
    public NavObstacle NavMeshObstacleMine = null!;

    public void UnlockDoor()
    {
        foreach (Collider blocker in ScenarioColliders)
            blocker.Enabled = false;

        Door.IsKinematic = false;
        Door.UseGravity = true;
        NavMeshObstacleMine.Enabled = false;
        Release(OpenWaypoints, AddWayPtEvent);
        Release(OpenHidePts, AddHidePtEvent);
    }

    protected override void OnCreate()
    {
        foreach (SceneObject point in OpenWaypoints.Concat(OpenHidePts))
            point.SetActive(false);
    }

    static void Release(SceneObject[] points, Action<SceneObject>? announce)
    {
        // Points that are already active are skipped, so a second UnlockDoor does not announce
        // them again while they stay active.
        foreach (SceneObject point in points.Where(point => !point.IsActiveSelf))
        {
            // Activated before the announcement, so listeners receive a point that is already
            // switched on.
            point.SetActive(true);
            announce?.Invoke(point);
        }
    }
}

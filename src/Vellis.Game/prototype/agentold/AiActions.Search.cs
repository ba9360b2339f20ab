/*
 * Scatters markers over a place and lets the graph visit them or glance at them. Throw resets the
 * index and sets MaxSearchPts, and GetNextSearchPoint and LookAtAnotherPt then keep within that
 * count, so a placing call comes first. SearchForPlayerRoom works apart from this: its routine
 * leaves its finding in playerRoom, which GetPlayerRoom and PickRoom read.
 */
namespace AgentOld;

// Searching: markers are thrown into the air over a place, and wherever they come down is worth a look.
public sealed partial class AiActions
{
    const float ThrowHeight = 2.5f;
    const float LeastThrow = 100;
    const float MostThrow = 1000;
    const float MarkerSightRange = 30;
    const float GlanceSeconds = 1;
    const float PlayerRoomRange = 10;
    const float FarthestPlayerRoom = 100;

    /// <summary>How many markers are in play.</summary>
    [Runtime] public int MaxSearchPts;

    [Runtime] public int currentSearchPt;
    public LayerMask SearchPtMask;

    /// <summary>The search point last found nearest to the player on foot.</summary>
    [Runtime] public Transform? playerRoom;

    /// <summary>How far the markers scatter is up to the physics, whatever the radius.</summary>
    public void PlaceSearchpoints(Transform target, float SearchRadius) =>
        Throw(r.Searchpoints.Count > 1 ? Chance.Range(1, r.Searchpoints.Count) : r.Searchpoints.Count, target);

    public void PlaceAllSearchpoints(Transform target, float SearchRadius) => Throw(r.Searchpoints.Count, target);

    public SceneObject? GetNextSearchPoint()
    {
        // A throw leaves the index at 0, so marker 0 comes last: with three in play the answers
        // are 1, 2, 0.
        currentSearchPt = After(currentSearchPt, MaxSearchPts);
        r.blackboard.Set(KillerVar.CurrentSearchPt, currentSearchPt);
        return r.Searchpoints.ElementAtOrDefault(currentSearchPt);
    }

    public void SearchPtsOff()
    {
        foreach (var marker in r.Searchpoints)
            marker.Get<RigidBody>()?.SetLoose(false);
    }

    public bool IsSearchPtVisable()
    {
        var eyes = r.sight.Eyes.Position;
        // The ray follows the gaze and not the way to a marker, so a marker counts only when the
        // head points at it with nothing from the mask in front.
        var gaze = r.headLookController.LookMarker.Position - eyes;
        if (!Physics.Raycast(eyes, gaze, out var hit, MarkerSightRange, SearchPtMask) || !hit.Collider.HasTag(Tags.SearchPt))
            return false;

        Log.Info(hit.Collider.SceneObject.Name);
        return true;
    }

    public void LookAtAnotherPt()
    {
        if (r.Searchpoints.Count == 0)
            return;

        int index = 0;
        // An offset of at least 1, wrapped round, leads away from the current marker: with 4 in
        // play, index 3 and offset 2 give 5 % 4 = 1. Below two there is no other to choose, and a
        // count of zero would make the remainder throw.
        if (MaxSearchPts >= 2)
            index = (currentSearchPt + Chance.Range(1, MaxSearchPts)) % MaxSearchPts;

        var marker = r.Searchpoints[index].Transform;
        r.navigationController.TurnTowards(marker, GlanceSeconds);
        r.headLookController.AtTransform(marker, GlanceSeconds);
    }

    public void SearchForPlayerRoom() => StartRoutine(FindPlayerRoom());

    public Transform? GetPlayerRoom() => playerRoom;

    void Throw(int count, Transform target)
    {
        currentSearchPt = 0;
        MaxSearchPts = count;
        foreach (var marker in r.Searchpoints.Take(count))
        {
            marker.Transform.SetPose(target.Position + Vector3.Up * ThrowHeight, Rotations.About(Vector3.Up, Chance.Range(0f, 360f)));
            if (marker.Get<RigidBody>() is not { } body)
                continue;

            body.SetLoose(true);
            body.AddForce(marker.Transform.Forward * Chance.Range(LeastThrow, MostThrow));
        }
    }

    IEnumerator<Wait> FindPlayerRoom()
    {
        yield return Wait.Frame;
        // The field playerRoom changes whenever a shorter path turns up, so it may hold a passing
        // answer while the routine runs. It keeps its old value if no point in range has a path
        // shorter than 100.
        float best = FarthestPlayerRoom;
        List<Collider> around = [];
        Physics.OverlapSphere(r.PlayerTransform.Position, PlayerRoomRange, around, LayerMask.All);
        foreach (var point in around.FindAll(collider => collider.HasTag(Tags.SearchPt)))
        {
            // The player may move during these waits, so the helper is brought back to her before
            // each measurement.
            foreach (var wait in r.navHelper.Relocate(r.PlayerTransform))
                yield return wait;

            float length = r.navHelper.Calculate(point.Transform.Position);
            if (length < best)
                (best, playerRoom) = (length, point.Transform);
        }
    }
}

/*
 * Gives the graph its picks of waypoints, rooms and hiding points, and switches for head, sound,
 * senses and attack that pass the call on to other components. The picks keep their place in
 * currentWayPt, lastRoom and lastHidePt, so that repeated calls move on. GetHidePt has to run
 * before HidingPosition, which settles into lastHidePt. PickRoom also depends on playerRoom, which
 * the search routine fills.
 */
namespace AgentOld;

/// <summary>What the first killer's graph can ask of it. With no point to pick from, a pick answers nothing.</summary>
public sealed partial class AiActions : Component
{
    const int PlayerRoomPercent = 25;
    const float SettleSeconds = 2;
    const float LeastHidingSeconds = 45;
    const float MostHidingSeconds = 300;
    const float LowBreathing = 0.05f;
    const float NormalBreathing = 0.2f;

    [Nearest] public aReferences r = null!;
    [Runtime] public int currentWayPt;
    [Runtime] public SceneObject? lastRoom;

    /// <summary>The chase music, which plays while it is active.</summary>
    public SceneObject music = null!;

    public SoundSource dog = null!;
    public SoundSource? stringer;
    [Runtime] public SceneObject? lastHidePt;

    public SceneObject? GetNextWaypoint()
    {
        currentWayPt = After(currentWayPt, r.Waypoints.Count);
        return r.Waypoints.ElementAtOrDefault(currentWayPt)?.SceneObject;
    }

    public SceneObject? PickRoom()
    {
        int draw = Chance.Range(0, 100);
        // The player's room must also be a waypoint, and wins on draws below 25. It is not stored
        // in lastRoom, so the next pick still avoids the room picked before it.
        if (playerRoom != null && r.Waypoints.Contains(playerRoom) && draw < PlayerRoomPercent)
            return playerRoom.SceneObject;

        return lastRoom = PickOtherThan(lastRoom, r.Waypoints);
    }

    public SceneObject? GetHidePt() => lastHidePt = PickOtherThan(lastHidePt, r.Hidepoints);

    /// <summary>Settles into the hiding point picked last, and answers how many seconds to stay.</summary>
    public float HidingPosition()
    {
        // With no point picked nothing moves and the stay is zero seconds; otherwise it is between
        // 45 and 300.
        if (!lastHidePt.Exists())
            return 0;

        r.navigationController.MatchPosition(lastHidePt.Transform, SettleSeconds);
        r.navigationController.MatchRotation(lastHidePt.Transform, SettleSeconds);
        // Crouching is only switched on here; a point without it leaves the posture as it was.
        if (lastHidePt.Get<HidePt>() is { Crouch: true })
            r.navigationController.Crouch = true;

        r.navigationController.StandAndWait();
        return Chance.Range(LeastHidingSeconds, MostHidingSeconds);
    }

    public void HeadLookInit() => r.headLookController.Init(1);

    public void HeadLookAtObject(SceneObject target, float totalTime) => r.headLookController.LookAtObject(target, totalTime);

    public void HeadLookOff() => r.headLookController.Off();

    public void HeadLookAtPlayer() => r.headLookController.LockOn(r.PlayerTransform);

    public void MusicOn()
    {
        dog.Play();
        music.SetActive(true);
    }

    public void MusicOff()
    {
        dog.Stop();
        music.SetActive(false);
    }

    public Transform GetHeardSoundSource() => r.hearing.SoundMarker;

    public void AttackToggle(bool toggle) => r.attack.Enabled = toggle;

    public void FlashlightEyesToggle(bool toggle) => r.FlashlightEyes.SetActive(toggle);

    /// <summary>
    /// Sets the present volume and its maximum together, to 0.05 or 0.2.
    /// </summary>
    public void BreathingLow(bool toggle) =>
        r.occludedAudio.Breathing.Volume = r.occludedAudio.BreathingMaxVolume = toggle ? LowBreathing : NormalBreathing;

    public void RefillHeath() => r.health.Refill();

    public void BlindDeafToggle(bool toggle) => r.sight.Blind = r.hearing.Deaf = toggle;

    /// <summary>
    /// Wraps to 0 at the end: with a count of three, 0, 1, 2, 0. A count of zero also gives 0,
    /// which ElementAtOrDefault turns into null on an empty list.
    /// </summary>
    static int After(int index, int count) => index + 1 < count ? index + 1 : 0;

    /// <summary>The last one again only when there is no other.</summary>
    static SceneObject? PickOtherThan(SceneObject? last, List<Transform> points)
    {
        // With points A and B and A last, only B is left to draw. With A alone the filtered list
        // is empty, so A comes again; with no points the answer is null.
        var others = points.FindAll(point => point.SceneObject != last);
        return others.Count > 0 ? others.Random().SceneObject : points.FirstOrDefault()?.SceneObject;
    }
}

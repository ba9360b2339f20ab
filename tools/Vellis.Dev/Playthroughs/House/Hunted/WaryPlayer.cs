using OrsoloClone;

namespace Vellis.Dev;

/// <summary>
/// A player who minds the Vellis. Every walk keeps out of its way, gets out of traps, carries on after a death, and ends only
/// once there is time to do something there. Wrap what takes longer than that in <see cref="Persevere"/>.
/// </summary>
public partial class WaryPlayer(ControllerType device, Foe? foe = null) : FirstPersonPlayer(device)
{
    const float Patience = 900;
    const float LookAhead = 5;

    /// <summary>What the player knows of the Vellis: by default everything, through walls.</summary>
    public Foe Vellis { get; } = foe ?? new Hunter();

    /// <summary>The Vellis as its own mind has it, for the playthroughs that check on what it does.</summary>
    public Hunter Mind => Vellis as Hunter ?? throw new PlaythroughException("this player knows the Vellis only by sight and sound");

    /// <summary>Seconds that a player stands where they woke after a death before going on, as one who gets their bearings.</summary>
    public static float Lingers { get; set; }

    /// <summary>Off, it walks as if alone in the house, though it still gets out of traps.</summary>
    public bool Evades { get; set; } = true;

    public LivesSystem Lives => R.Require<fpsHealth>().livesSystem!;
    public PoisonGas Gas => R.Require<PoisonGas>();
    public float Health => R.Require<fpsHealth>().HealthMeter;

    bool IsHeldUp => Lives.lostLife || State == PlayerStates.States.Trapped;

    bool IsExposed => Vellis.SeesPlayer || Vellis.WalkFrom(Position) < 3;

    bool HasTime => !Vellis.IsAwake || Vellis.WalkFrom(Position) > (Vellis.IsHunting ? 25 : Vellis.IsAtEase ? 8 : 11);

    public override bool WalkTo(Vector3 goal, float seconds = 90, Func<bool>? unless = null)
    {
        for (var deadline = Clock.RealTime + Patience; Clock.RealTime < deadline;)
        {
            Recover();
            Arm(goal);
            var isThere = base.WalkTo(goal, seconds,
                () => IsHeldUp || unless?.Invoke() == true || Evades && (Vellis.Bars(Position, goal, LookAhead) || Vellis.Creeps));
            if (unless?.Invoke() == true)
                return false;
            if (isThere && (!Evades || HasTime))
                return true;
            if (IsHeldUp)
                continue;

            // The bottle sends it elsewhere, and the way is free once it has turned to go and look; hiding covers a guess
            // that was wrong.
            if (ThrowBottle(goal) != null && TryUntil(() => IsHeldUp || !Vellis.Bars(Position, goal, LookAhead) && !Vellis.Creeps, seconds: 4))
                continue;
            ShakeOff(goal);
        }
        throw new PlaythroughException($"the Vellis never left the way to {goal} free");
    }

    /// <summary>
    /// Crawls on from a trap that shut on the way, once it is forced open. Struck down, the player comes to elsewhere, and the
    /// crawl ends in a failure that <see cref="Persevere"/> begins again from there.
    /// </summary>
    public override void Crawl(params Vector3[] points)
    {
        if (Evades && !Gas.insideVent)
            Until("the gas is off", () => !Gas.gasOn, seconds: 30);

        var lives = Lives.currentLives;
        for (var reached = 0; (reached += Crawl(() => IsHeldUp, points[reached..])) < points.Length;)
        {
            Recover();
            if (Lives.currentLives < lives)
                throw new PlaythroughException($"the player was struck down on the crawl to {points[reached]}");
        }
    }

    /// <summary>
    /// Does something, and does it again from its start if it went wrong with the Vellis near or after a death. A player who
    /// knows the Vellis only by sight and sound cannot tell what put them off, and simply tries again.
    /// </summary>
    public void Persevere(Action attempt)
    {
        for (var tries = 1; ; tries++)
        {
            var lives = Lives.currentLives;
            try
            {
                LieLow();
                attempt();
                return;
            }
            catch (PlaythroughException) when (tries < 6 && Log.ErrorCount == 0 && (Lives.currentLives < lives || IsHeldUp || !HasTime || !Vellis.IsAtEase || Vellis is Perceiver))
            {
                foreach (var button in Enum.GetValues<HouseButton>())
                    Hands.Set(button, false);
                Stop();
                if (State == PlayerStates.States.MousePuzzle)
                    Tap(HouseButton.Leave);
                Recover();
            }
        }
    }

    /// <summary>Does nothing that takes a while with the Vellis about, but hides until it has gone.</summary>
    void LieLow()
    {
        for (var tries = 0; Evades && tries < 5 && !HasTime; tries++)
        {
            Recover();
            ShakeOff(Position);
        }
    }

    /// <summary>Sits out a death, or forces a trap open.</summary>
    public void Recover()
    {
        Expect("there is a life left", Lives.currentLives > 0);
        if (State == PlayerStates.States.Trapped)
        {
            Stop();
            Ready(null);
            LookAt(Position + R.Transform.Forward * 0.2f);
            Until("the trap is open", () => State != PlayerStates.States.Trapped, seconds: 10, () => Tap(HouseButton.Use));
        }
        var dying = Lives.lostLife;
        Until("the player has come to", () => !Lives.lostLife, seconds: 15);
        if (dying && Lingers > 0)
        {
            Stop();
            Wait(Lingers);
        }
        if (dying && Wanders > 0)
            Wander(Wanders);
    }

    /// <summary>One frame's turn towards the Vellis's face.</summary>
    public void Watch() => TurnTowards(Vellis.Position + Vector3.Up * 1.8f);

    /// <summary>Stamps about on the spot until the Vellis has heard that, has come, and has seen the player.</summary>
    public void Lure()
    {
        Until("the Vellis has heard something", () => Mind.Is("Investigate") || Mind.IsHunting, seconds: 400, () => Hold(HouseButton.Jump, () => Wait(0.9f)));
        Until("it has seen the player", () => Mind.IsHunting && Mind.SeesPlayer, seconds: 400, () =>
        {
            Watch();
            Hands.Set(HouseButton.Jump, Clock.Frame % 180 < 5);
        });
        Hands.Set(HouseButton.Jump, false);
        Hands.Turn(Vector2.Zero);
    }

    public void HideUnder(HideBedInteractable bed)
    {
        Face(bed, unless: () => false);

        // Where the walk there ended a little off, the bed may be out of reach from where the player stands.
        if (LookingAt != bed)
            Approach(bed);
        Tap(HouseButton.Use);
    }

    public void ComeOut()
    {
        Until("the bed can be left", () => R.interactionSystem.UiExamineText != "" || State != PlayerStates.States.Hiding, seconds: 3);
        if (State == PlayerStates.States.Hiding)
            Tap(HouseButton.Use);
        Until("the player is out", () => State != PlayerStates.States.Hiding, seconds: 3);
    }

    /// <summary>Makes for the best bed that it does not stand in the way of, and lies low until it is well away from the next walk.</summary>
    public void ShakeOff(Vector3 goal)
    {
        Crouch(down: false);
        var beds = SceneObject.FindComponents<HideBedInteractable>()
            .FindAll(bed => !bed.flipped && (bed.exitPt.Position.Y > -1 || Position.Y < -1) && Vellis.Route(Position, bed.exitPt.Position) != null
                && (Vector3.Distance(bed.exitPt.Position, Position) > 3 || !IsExposed))
            .OrderByDescending(Promise).ToList();

        // Where no bed can be walked to, such as a room that only a duct leads into, the Vellis cannot come either.
        if (beds.Count == 0)
        {
            Stop();
            TryUntil(() => HasTime, seconds: 20);
            return;
        }

        // Cornered, the only way is past it.
        var open = beds.Find(bed => !Vellis.Bars(Position, bed.exitPt.Position));
        var (bed, start) = (open ?? beds[0], Clock.RealTime);
        if (open == null)
            SlipPast(bed.exitPt.Position);
        if (!base.WalkTo(bed.exitPt.Position, unless: () => IsHeldUp
                || open != null && Clock.RealTime > start + 0.5f && Vellis.Bars(Position, bed.exitPt.Position, LookAhead)))
            return;

        Face(bed, unless: () => IsExposed);
        if (IsExposed)
            return;

        Tap(HouseButton.Use);
        Wait(2);
        TryUntil(() => State != PlayerStates.States.Hiding || Vellis.IsOnToHiding || Vellis.IsAtEase && Vellis.IsFarFrom(Position, goal),
            seconds: 120, () => Wait(0.25f));
        ComeOut();
    }

    void Face(HideBedInteractable bed, Func<bool> unless)
    {
        var frame = bed.GetInChildren<Collider>()!.Bounds.Center;
        Ready(null);
        TryUntil(() => LookingAt == bed || unless(), seconds: 2, () => TurnTowards(frame));
        Hands.Turn(Vector2.Zero);

        // A touch screen shows its button a frame later.
        Frames(2);
    }

    // A near bed is best, as long as the player gets there well ahead.
    float Promise(HideBedInteractable bed)
    {
        var mine = Vellis.Route(Position, bed.exitPt.Position)!.Length;
        var lead = Vellis.WalkFrom(Position) + mine * 0.3f;
        return MathF.Min(lead, 11) * 10 - mine;
    }

    // Brushes round its side, since walking straight into it gets nowhere.
    void SlipPast(Vector3 goal)
    {
        bool IsAtHand() => Vector3.Distance(Vellis.Position, Position) < 1.3f;

        base.WalkTo(goal, unless: () => IsHeldUp || IsAtHand() || !Vellis.Bars(Position, goal));
        if (!IsAtHand())
            return;

        var ahead = (Vellis.Position - Position).Flat.Normalized;
        var side = Vector3.Cross(Vector3.Up, ahead) * 0.65f;
        var beside = ((Vector3[])[Vellis.Position + side, Vellis.Position - side])
            .MinBy(point => NavMesh.FindNearest(point, 1, out var floor) ? Vector3.Distance(floor.Position, point) : 1);
        foreach (var point in (Vector3[])[beside, beside + ahead * 0.7f])
            TryUntil(() => (point - Position).Flat.Length() < 0.15f, seconds: 0.6f, () => HeadFor(point));
    }
}

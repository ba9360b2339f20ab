/*
 * Solves the lock-picking, combination and clock close-ups on whichever device is in use. Each
 * puzzle does its work inside Persevere, opens its screen with CloseIn, watches the game's own
 * state to know when to stop, and waits until the player is free again. Pushing supplies the
 * sideways input for the pick and the clock, by touch button or move axis.
 */
using OrsoloClone;

namespace Vellis.Dev;

// The three close-ups.
public sealed partial class Escaper
{
    const int PuzzleFinger = 4;

    public void PickStudyLock()
    {
        var door = Thing("Study door").Require<OrsoloClone.Door>();
        var picking = Find<PickLock>();
        var hasBrokenOne = false;
        // Each pass is one attempt: the first breaks a pick deliberately, later ones try to open
        // the lock. The loop ends early once the door no longer counts as locked.
        for (var tries = 0; tries < 5 && door.LockAgain; tries++)
        {
            Persevere(() =>
            {
                if (PickLock.lockpickCount == 0)
                {
                    Until("the tin has a pick", () => SceneObject.Find("Spare pick") != null, seconds: 4);
                    Take("Spare pick");
                }

                CloseIn(door.Transform.Find("Lock face")!.Require<Interactable>(), "Lock screen");
                Wait(0.7f);
                Step("picks the lock");
                if (!hasBrokenOne)
                {
                    // The last pick, broken, must not be the end of the game.
                    Pushing("Force", 1, "the pick breaks", () => PickLock.lockpickCount == 0);
                    // Set only after the break has been seen, and kept outside the loop so that
                    // the next pass goes for the sweet spot.
                    hasBrokenOne = true;
                    Wait(0.8f);
                    Step("breaks a pick");
                }
                else
                {
                    TurnPick(picking);
                    Pushing("Force", 1, "the lock opens", () => !door.LockAgain);
                    Step("opens the lock");
                }
                Until("the close-up is over", () => IsFree, seconds: 3);
            });
        }
        Expect("the study is open", !door.LockAgain);
    }

    public void Dial(params int[] digits)
    {
        var dials = Find<CombinationLock>().cylinder;
        Persevere(() =>
        {
            // When the dials already match, the screen is not opened and the waits below are met
            // without a press. One digit is needed for each dial.
            if (!dials.Select(dial => dial.Number).SequenceEqual(digits))
                CloseIn(Thing("Dial face"), "Dial screen");
            foreach (var (index, dial) in dials.Index())
            {
                Until($"dial {index + 1} is set", () => dial.Number == digits[index], seconds: 12, () =>
                {
                    // Checked before each press, so that none is made once the close-up has ended.
                    Expect("the close-up goes on", State == PlayerStates.States.MousePuzzle);
                    if (Device == ControllerType.Joystick)
                        Press($"Turn {index + 1}");
                    else
                        Click(R.camera.WorldToScreen(dial.Transform.Position).XY);
                    Wait(0.3f);
                });
                Step("turns a dial");
            }
            Until("the close-up is over", () => IsFree, seconds: 3);
        });
        Wait(1.6f);
    }

    public void SetClock(int hour, int minutes)
    {
        var hand = SceneObject.Find("Hour hand")!.Transform;
        // The hour hand moves half a degree a minute, so doubling the angle gives minutes. For
        // 3:30 the target is 3 * 30 + 15 = 105 degrees; a hand 10 degrees away is 20 minutes off.
        float MinutesShort() => Scalar.AngleBetween(hand.LocalEulerAngles.Z, hour * 30 + minutes * 0.5f) * 2;

        Persevere(() =>
        {
            if (MathF.Abs(MinutesShort()) <= 1.01f)
                return;

            CloseIn(Thing("Keyhole"), "Clock screen", Carries("Winding key") ? "Winding key" : null);
            Step("sets the clock");
            Until("the clock shows the time", () => MathF.Abs(MinutesShort()) <= 1.01f, seconds: 40, () =>
            {
                var (way, from) = (MathF.Sign(MinutesShort()), Clock.Frame);
                // More than 40 minutes away the tap lasts longer; nearer, it is short so as not to
                // overshoot.
                var frames = MathF.Abs(MinutesShort()) > 40 ? 7 : 2;
                Pushing(way > 0 ? "Later" : "Earlier", way, "a tap", () => Clock.Frame - from > frames || MathF.Abs(MinutesShort()) <= 1.01f);
            });
            Step("the clock strikes");
            Until("the close-up is over", () => IsFree, seconds: 3);
        });
        Wait(1.4f);
    }

    void CloseIn(Interactable thing, string screen, string? holding = null)
    {
        Use(thing, holding);
        Until($"the {screen} is up", () => SceneObject.Find(screen) != null, seconds: 3);
        Frames(3);
    }

    void TurnPick(PickLock picking)
    {
        // The tolerance is split to both sides: a range of 10 accepts up to 5 degrees either way.
        bool IsThere() => MathF.Abs(Scalar.AngleBetween(picking.lockpick.LocalEulerAngles.Z, picking.solveAngle)) < picking.solveRange / 2;

        if (Device == ControllerType.Touch)
        {
            // The side is 0 because touch input ignores it and presses the button.
            Pushing("Pick right", 0, "the pick is in the sweet spot", IsThere);
            return;
        }

        Until("the pick is in the sweet spot", IsThere, seconds: 8, () => Hands.Turn(new Vector2(0.6f, 0)));
        Hands.Turn(Vector2.Zero);
        Frames(3);
    }

    /// <summary>Holds the move axis to one side, or the touch button that stands for it.</summary>
    void Pushing(string button, float side, string what, Func<bool> until)
    {
        if (Device == ControllerType.Touch)
            Devices.Touch.Press(PuzzleFinger, Find<UiRect>(button).ScreenRect.Center);
        else
            Hands.Move(new Vector2(side * (Device == ControllerType.Joystick ? 0.32f : 1), 0));
        // TryUntil reports a timeout without failing, so the finger and axis are released before
        // Expect judges the result.
        var isDone = TryUntil(until, seconds: 15);
        Devices.Touch.Release(PuzzleFinger);
        Hands.Move(Vector2.Zero);
        Frames(6);
        Expect(what, isDone);
    }
}

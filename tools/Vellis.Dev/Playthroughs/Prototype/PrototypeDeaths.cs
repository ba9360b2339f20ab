/*
 * Dies by water, by a fall and by the lamplighter until the continues run out, then checks the
 * game over, the new game and the pause menu. Each of the first four deaths goes through Continue,
 * which follows it from the death's room to standing up again. The order matters, because the
 * number of continues left is checked after each death.
 */
namespace Vellis.Dev;

/// <summary>With a pad: each of the prototype's deaths, every continue, the game over and a new game.</summary>
public sealed class PrototypeDeaths : Playthrough
{
    static readonly Vector3 Water = new(5, 0, 12.5f);
    static readonly Vector3 HoleEdge = new(-9, 0, -1.2f);
    static readonly Vector3 Hole = new(-10.8f, 0, -2.9f);

    PrototypePlayer player = null!;

    public override string Name => "prototype-deaths";
    public override string Scene => "Prototype";

    /// <summary>
    /// Looked up at each use, so no reference is held across a new game.
    /// </summary>
    Manager.Dead Deaths => player.Find<Manager.Dead>();

    protected override void Play()
    {
        player = new PrototypePlayer(ControllerType.Joystick);
        player.Wait(0.5f);
        player.NewGame();

        Wade();
        Continue("electrocuted", Deaths.ElectrocutedRoom, left: 3);
        player.GoTo(HoleEdge);
        // The target is the hole itself, so the walk is meant to end early, as soon as she loses
        // the ground.
        player.WalkStraightTo(Hole, unless: () => !player.R.motor.isGrounded);
        Continue("fallen", Deaths.FallRoom, left: 2);
        player.Seek(player.Lamplighter.Transform, "the lamplighter has killed her", () => player.IsDead);
        Continue("murdered", Deaths.MurderedRoom, left: 1);
        Wade();
        Continue("last continue", Deaths.ElectrocutedRoom, left: 0);

        // The fifth death comes with 0 continues left, so the game over panel must appear in place
        // of the continue panel.
        Wade();
        player.Until("the game is over", () => Deaths.GameOverPanel.IsActive, seconds: 3);
        player.Expect("no continue is offered", !Deaths.ContinuePanel.IsActive);
        player.Step("game over");
        player.Press("Rewind");
        player.Until("a new game has begun", () => !player.IsDead && player.HasControl, seconds: 2);
        player.Wait(1);
        player.Expect("the continues are back", GameData.Continues == GameData.StartingContinues && player.HasControl);
        player.Tap(InputNames.MenuOn);
        player.Expect("the menu stops time", Clock.Scale == 0);
        player.Step("paused");
        player.Press("Resume");
        player.Until("play goes on", () => player.HasControl && Clock.Scale == 1, seconds: 1);
    }

    void Wade()
    {
        // Finds a way to a point 2.7 short of the water, then walks straight in until she is dead.
        player.GoTo(Water with { Z = 9.8f });
        player.WalkStraightTo(Water, unless: () => player.IsDead);
    }

    void Continue(string death, DeathRoom room, int left)
    {
        // The room is shown before the continue is offered, so the two are waited for separately,
        // each with its own limit.
        player.Until($"the room for \"{death}\" is shown", () => room.SceneContainer.IsActive, seconds: 3);
        player.Wait(0.7f);
        player.Step(death);
        player.Expect("the pointer stays hidden", !Pointer.Visible);
        player.Until("a continue is offered", () => Deaths.ContinuePanel.IsActive, seconds: 3);
        player.Expect($"{left} continues are left", Deaths.ContinuesText.Text == $"{left}");
        player.Wait(0.2f);
        player.Step($"{death}, continue");
        player.Continue();
        player.Wait(0.5f);
        player.Expect("she is back on her feet", player.Health == 100 && player.R.motor.isGrounded && !player.IsDead);
    }
}

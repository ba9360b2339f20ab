/*
 * Supplies the two things that the base run asks of each ending: the answers given to the captive
 * and the name of the object that shows the outcome. The escape gives two answers and must come
 * away unmarked, while the other ending gives one and must be marked. The pad and touch runs
 * repeat the escape with another device and seed, and drop its benchmark.
 */
namespace Vellis.Dev;

/// <summary>Leaves the captive in his cage, and gets away.</summary>
public class HouseEscape : HouseRun
{
    public override string Name => "house-escape";
    public override int[] Seeds => [1, 3, 6];
    public override string? Benchmarks => "House";

    protected override string Ending => "Escape ending";

    protected override void MeetCaptive()
    {
        // Converse waits for each answer to appear before pressing it, so the order here is the
        // order of the talk.
        player.Converse("Answer 1", "Answer 3");
        player.Expect("the player is clean", !player.Lives.isPukedOn);
    }
}

public sealed class HouseEscapePad : HouseEscape
{
    public override string Name => "house-escape-pad";
    public override int[] Seeds => [4];
    public override string? Benchmarks => null;

    protected override ControllerType Device => ControllerType.Joystick;
}

public sealed class HouseEscapeTouch : HouseEscape
{
    public override string Name => "house-escape-touch";
    public override int[] Seeds => [5];
    public override string? Benchmarks => null;

    protected override ControllerType Device => ControllerType.Touch;
}

/// <summary>Opens the cage, is marked for it, and is met at the gate.</summary>
public sealed class HouseOtherEnding : HouseRun
{
    public override string Name => "house-other-ending";

    protected override string Ending => "Other ending";

    protected override void MeetCaptive()
    {
        player.Converse("Answer 2");
        player.Expect("the player is marked", player.Lives.isPukedOn);
    }
}

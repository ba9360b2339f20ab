/*
 * Turns a clock by the horizontal move axis each frame and ends when the time is close enough to
 * the solution or a menu button is pressed. Starting switches touch input to movement only and
 * registers Leave on both menu inputs; stopping takes those handlers off again. Both ways out go
 * through Leave, which restores the touch layout, but only solving sets isSolved first.
 */
namespace OrsoloClone.Tasks;

/// <summary>Lets the player turn a clock's hands until they show the right time, or the player gives up.</summary>
public sealed class ClockTurn : ActionTask
{
    const string Menu = "Menu";
    const float LastMinute = 59;
    const int Hours = 12;

    /// <summary>Minutes turned in a frame at full deflection.</summary>
    const float multi = 8;

    float cachedMinutes;

    public Param<int> SolvedHour = 4;
    public Param<int> SolvedMinutes = 30;
    public Param<bool> isSolved = new();
    public Transform HoursHand = null!;
    public Transform MinutesHand = null!;
    public SoundSource ClickAudio = null!;
    public SoundSource WindupAudio = null!;
    public int hour;
    public float minutes;

    static InputPlayer inputPlayer => InputPlayer.Main;

    protected override void OnExecute()
    {
        MobileController.instance?.ChangeState(MobileStates.OnlyMoveInput);
        inputPlayer.On(InputNames.MenuOn, InputEdge.Pressed, Leave);
        inputPlayer.On(Menu, InputEdge.Pressed, Leave);
        cachedMinutes = minutes;
    }

    protected override void OnUpdate()
    {
        minutes += inputPlayer.Axis(InputNames.HorizontalMove) * multi;
        if (minutes != cachedMinutes && !WindupAudio.IsPlaying)
            WindupAudio.Play();
        cachedMinutes = minutes;

        // Passing either end moves the hour and drops the excess: 4:58 plus 8 gives 66, which
        // becomes 5:00. Going below zero at hour 0 gives 11:59.
        if (minutes > LastMinute)
            (hour, minutes) = ((hour + 1) % Hours, 0);
        else if (minutes < 0)
            (hour, minutes) = ((hour + Hours - 1) % Hours, LastMinute);
        MinutesHand.LocalEulerAngles = new Vector3(0, 0, minutes * 6);
        // At 4:30 the minute hand stands at 180 and the hour hand at 120 + 15 = 135.
        HoursHand.LocalEulerAngles = new Vector3(0, 0, hour * 30 + minutes * 0.5f);

        // Hours run from 0 to 11, so twelve o'clock is 0. For 4:30, anything from 4:29 to 4:31
        // passes.
        if (hour != SolvedHour.Value || MathF.Abs(minutes - SolvedMinutes.Value) > 1)
            return;

        if (minutes == SolvedMinutes.Value)
            ClickAudio.Play();
        isSolved.Value = true;
        Leave();
    }

    protected override void OnStop()
    {
        inputPlayer.Off(InputNames.MenuOn, InputEdge.Pressed, Leave);
        inputPlayer.Off(Menu, InputEdge.Pressed, Leave);
    }

    void Leave()
    {
        MobileController.instance?.ChangeState(MobileStates.DisplayInput);
        End();
    }
}

namespace GraphTasks;

/// <summary>Moves the floor of the screen's blood; the change goes on after the task has ended.</summary>
public sealed class BleedUi : ActionTask
{
    public const string BleedBehaviorTweenId = "BleedBehaviorTweenId";

    public Param<float> Amount = 1;

    /// <summary>The seconds that it takes.</summary>
    public Param<float> Speed = 1;

    public override string Info => $"<b>Bleed Ui Fade:</b> {Amount.Value} , Speed: {Speed.Value}";

    protected override void OnExecute()
    {
        Tween.Value(this, () => BleedBehavior.minBloodAmount, value => BleedBehavior.minBloodAmount = value, Amount.Value, Speed.Value)
            .WithId(BleedBehaviorTweenId);
        End();
    }
}

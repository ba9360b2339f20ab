/// <summary>Writes the best score into its text whenever that is shown.</summary>
public sealed class bestScore : Component
{
    protected override void OnEnable() => Require<UiText>().Text = $"BEST SCORE: {ShooterProgress.Count(ShooterProgress.BestScore)}";
}

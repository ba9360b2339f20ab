/// <summary>A television's glow, drifting from one random colour to the next.</summary>
public sealed class TvLightFlicker : Component
{
    /// <summary>Seconds for each colour.</summary>
    public float Speed = 0.5f;

    [Nearest] public Light lightMine = null!;

    /// <summary>Made once; each colour replays it from where the last one ended.</summary>
    Tween? drift;

    protected override void OnStart() => ChangeColor();

    void ChangeColor()
    {
        var next = new Color(Chance.Value, Chance.Value, Chance.Value, 1);
        drift = drift is { HasEnded: true } ? drift.Replay(next)
            : Tween.Value(this, () => lightMine.Color, color => lightMine.Color = color, next, Speed).OnComplete(ChangeColor);
    }
}

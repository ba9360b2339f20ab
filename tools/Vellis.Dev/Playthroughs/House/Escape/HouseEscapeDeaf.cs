namespace Vellis.Dev;

/// <summary>Gets away from the house as a player who cannot hear: the Vellis is known only by the picture and its static.</summary>
public sealed class HouseEscapeDeaf : HouseEscape
{
    Perceiver? senses;

    public override string Name => "house-escape-deaf";
    public override int[] Seeds => [11];
    public override string? Benchmarks => null;

    public override (DifficultyLevel Level, int[] Seeds)[] Difficulties => [(DifficultyLevel.Easy, [11])];

    protected override Foe Knowledge => senses ??= HouseEscapeHeard.Keep(new Perceiver(deaf: true));
}

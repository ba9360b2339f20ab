namespace Vellis.Dev;

/// <summary>Gets away from the house at any difficulty, knowing the Vellis only by what the picture and the sound give a player.</summary>
public sealed class HouseEscapeHeard : HouseEscape
{
    Perceiver? senses;

    public override string Name => "house-escape-heard";
    public override int[] Seeds => [11];
    public override string? Benchmarks => null;

    public override (DifficultyLevel Level, int[] Seeds)[] Difficulties =>
        [(DifficultyLevel.Easy, [6, 11, 15]), (DifficultyLevel.Medium, [3, 20, 30])];

    protected override Foe Knowledge => senses ??= Keep(new Perceiver());

    internal static Perceiver Keep(Perceiver perceiver)
    {
        _ = new HuntRecord(perceiver);
        return perceiver;
    }
}

namespace Vellis.Engine;

/// <summary>Random places for copies of a shape, the same at every load. Fewer than asked for come out if they do not fit.</summary>
public sealed class Scatter
{
    const int TriesPerCopy = 30;

    public Area Area = new();
    public int Count = 10;
    public int Seed;
    public float Spacing = 1;
    public Vector2 Size = new(0.8f, 1.25f);
    public Area[] Clear = [];

    /// <summary>The ground that the copies stand on; without one they stand at height 0.</summary>
    public Terrain? On;

    public IEnumerable<Matrix4x4> Poses()
    {
        var random = new RandomSource(Seed);
        List<Vector2> taken = [];
        for (int tries = 0; tries < Count * TriesPerCopy && taken.Count < Count; tries++)
        {
            var point = new Vector2(random.Range(Area.West, Area.East), random.Range(Area.South, Area.North));
            if (Clear.Any(area => area.DistanceTo(point) == 0) || taken.Exists(other => Vector2.Distance(other, point) < Spacing))
                continue;

            taken.Add(point);
            yield return Matrix4x4.CreateScale(random.Range(Size.X, Size.Y)) * Matrix4x4.CreateRotationY(random.Range(0, MathF.Tau))
                * Matrix4x4.CreateTranslation(point.X, On?.HeightAt(point) ?? 0, point.Y);
        }
    }
}

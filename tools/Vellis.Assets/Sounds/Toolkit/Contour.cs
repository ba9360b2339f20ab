namespace Vellis.Assets.Sounds;

/// <summary>A value that moves over the length of a sound, from position 0 to 1. A plain number is a flat contour.</summary>
public sealed class Contour(Func<double, double> valueAt)
{
    public double At(double position) => valueAt(position);

    public static implicit operator Contour(double value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(position => a.At(position) * b.At(position));
}

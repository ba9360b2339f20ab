/*
 * Evaluates a formula by recursive descent, straight to a number with no tree. Sum calls Product,
 * which calls Factor, so the deeper method binds tighter, and a bracket leads back to Sum. They
 * share one position that only moves forward.
 */
using System.Globalization;

namespace Vellis.Engine;

/// <summary>Works out + - * / %, brackets, and sin, cos (of degrees), abs and floor.</summary>
sealed class Arithmetic(string formula, ContentNode at)
{
    int next;

    char Peek => next < formula.Length ? formula[next] : '\0';

    public static bool IsFunction(string name) => name is "sin" or "cos" or "abs" or "floor";

    public static double Evaluate(string formula, ContentNode at)
    {
        formula = formula.Replace(" ", "");
        var reader = new Arithmetic(formula, at);
        var value = reader.Sum();
        // Text left over, as in "2)", is refused, and so is a result that is not finite, such as
        // 1/0.
        return reader.next == formula.Length && double.IsFinite(value) ? value : throw reader.Invalid();
    }

    double Sum()
    {
        var value = Product();
        while (Peek is '+' or '-')
            value += formula[next++] == '+' ? Product() : -Product();
        return value;
    }

    double Product()
    {
        // Folds from the left, so 8/4*2 is 4.
        var value = Factor();
        while (Peek is '*' or '/' or '%')
            value = formula[next++] switch { '*' => value * Factor(), '/' => value / Factor(), _ => value % Factor() };
        return value;
    }

    double Factor()
    {
        // Sign and functions take just the next factor: "sin90*2" is sin(90) times 2.
        if (Take("-"))
            return -Factor();
        if (Take("sin"))
            return double.SinPi(Factor() / 180);
        if (Take("cos"))
            return double.CosPi(Factor() / 180);
        if (Take("abs"))
            return Math.Abs(Factor());
        if (Take("floor"))
            return Math.Floor(Factor());
        if (Take("("))
            return Sum() is var inner && Take(")") ? inner : throw Invalid();

        var start = next;
        while (char.IsAsciiDigit(Peek) || Peek == '.')
            next++;
        // With no digit here, as at the end of "2+", the slice is empty and fails to parse.
        return double.TryParse(formula.AsSpan(start..next), CultureInfo.InvariantCulture, out var number) ? number : throw Invalid();
    }

    /// <summary>
    /// Moves past the token only when it matches.
    /// </summary>
    bool Take(string token)
    {
        var found = formula.AsSpan(next).StartsWith(token);
        next += found ? token.Length : 0;
        return found;
    }

    ContentException Invalid() => at.Error($"cannot work out '{formula}'");
}

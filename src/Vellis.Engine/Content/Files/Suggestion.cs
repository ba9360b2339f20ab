/*
 * Finds the valid name nearest to an unknown one and builds the error message around it.
 */
namespace Vellis.Engine;

/// <summary>Words the complaint about a misspelt name.</summary>
public static class Suggestion
{
    /// <summary>
    /// A candidate that ends in the name after a dot or slash scores 0, so "oak" can suggest
    /// "house/oak". The first of equals wins, and an empty list gives no suggestion.
    /// </summary>
    public static string Unknown(string kind, string name, IEnumerable<string> valid) =>
        valid.MinBy(candidate => candidate.EndsWith('.' + name) || candidate.EndsWith('/' + name) ? 0 : Distance(name, candidate)) is { } nearest
            ? $"unknown {kind} '{name}'; did you mean '{nearest}'?"
            : $"unknown {kind} '{name}'";

    /// <summary>
    /// Counts the letters to insert, drop or replace, ignoring case: "oka" to "oak" is 2.
    /// </summary>
    static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            // Keeps the value above and to the left, which the single row is about to overwrite.
            var diagonal = row[0]++;
            for (var j = 1; j <= b.Length; j++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(replaced, Math.Min(row[j], row[j - 1]) + 1);
            }
        }

        return row[^1];
    }
}

namespace Vellis.Engine;

/// <summary>The kinds of ground that a navigation mesh tells apart. An area's mask is 1 shifted left by its index.</summary>
public static class NavAreas
{
    public const string Walkable = "Walkable";
    public const string Blocked = "Blocked";
    public const string Crawl = "Crawl";
    public const string Crouch = "Crouch";

    static readonly string[] Names = [Walkable, Blocked, Crawl, Crouch];

    /// <summary>The index of an area. An unknown name is an error, and counts as plain ground.</summary>
    public static int IndexOf(string name)
    {
        int index = Array.IndexOf(Names, name);
        if (index < 0)
            Log.Error($"There is no navigation area '{name}'; the areas are {string.Join(", ", Names)}");

        return Math.Max(index, 0);
    }

    public static int MaskOf(string name) => 1 << IndexOf(name);
}

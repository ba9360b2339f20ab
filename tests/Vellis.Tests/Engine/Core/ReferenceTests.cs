/*
 * Checks that looking up objects by name gives the same candidates in the same order with an index
 * as without one. The first test compares both ways over a scene full of repeated names. The
 * second keeps one index open while objects are made, renamed, moved and destroyed, and expects
 * the lookups to follow. Found turns candidates into paths, which makes their order easy to
 * compare.
 */
namespace Vellis.Tests;

public sealed class ReferenceTests : WorldTest
{
    // Names met more than once, at every distance from each other: in an object's own subtree, beside it, above it, and
    // under other roots, at several depths and in several orders.
    const string Tangle = """
        - name: A
          children:
            - name: X
              children: [{name: Y}, {name: X, children: [{name: Y}]}]
            - name: B
              children: [{name: Y, children: [{name: X}]}, {name: C, children: [{name: Y}, {name: X}]}]
            - {name: Y}
        - {name: Y, children: [{name: X}, {name: B, children: [{name: X}]}]}
        - {name: X}
        """;

    [Fact]
    public void TheIndexMeetsCandidatesInTheOrderOfTheSearch()
    {
        Load(Tangle);
        foreach (string path in (string[])["X", "Y", "B", "C", "X/Y", "B/X", "Missing"])
        {
            foreach (var from in Everyone())
            {
                // The plain search has to run before the index is opened, as it is the measure for
                // the indexed one.
                var searched = Found(from, path);
                using (References.Indexing(Scenes.Active))
                    Assert.Equal(searched, Found(from, path));
            }
        }
    }

    [Fact]
    public void TheIndexSeesObjectsMadeRenamedMovedAndDestroyedAfterIt()
    {
        Load(Tangle);
        var a = Named("A");
        var (x, b) = (a.Transform.Find("X")!, a.Transform.Find("B")!);
        using var names = References.Indexing(Scenes.Active);
        // Asks for Z before it exists, so that an empty answer remembered by the index would show
        // up in the next lookup.
        Assert.Empty(Found(a, "Z"));

        var made = new SceneObject("Z", a.Transform);
        Assert.Equal(["A/Z"], Found(a, "Z"));

        made.Name = "Q";
        Assert.Empty(Found(a, "Z"));
        made.Transform.SetParent(b);
        _ = new SceneObject("Q", x);
        Assert.Equal(["A/X/Q", "A/B/Q"], Found(a, "Q"));

        // Moving B in front of X must turn the order of the results around, although no name has
        // changed.
        b.SiblingIndex = 0;
        Assert.Equal(["A/B/Q", "A/X/Q"], Found(a, "Q"));

        made.Destroy();
        // Destroying takes effect during the frame, so the lookup has to wait for one.
        Frames();
        Assert.Equal(["A/X/Q"], Found(a, "Q"));
    }

    static IEnumerable<SceneObject> Everyone() => Scenes.Active.Roots.SelectMany(root => root.SelfAndDescendants()).Select(each => each.SceneObject).ToList();

    static List<string> Found(SceneObject from, string path) => [.. References.Candidates(from, path).Select(found => found.SceneObject.Path)];
}

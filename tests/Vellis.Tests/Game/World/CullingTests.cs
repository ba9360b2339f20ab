/*
 * Checks that scene objects are switched on and off by where the player is. One test moves the
 * player between two far-apart patches of grass under three distance cullers. The other sends
 * group numbers to a building and reads which of its parts show.
 */
namespace Vellis.Tests;

public sealed class CullingTests : WorldTest
{
    [Theory]
    [InlineData("OccludeChildrenByDistance", 1.2f)]
    [InlineData("SantaGame.TreeOcclusion", 3.2f)]
    [InlineData("GrassManager", 10.2f)]
    public void OnlyWhatIsNearIsActiveAndItComesBack(string culler, float round)
    {
        Load($$"""
            - {name: Her, tag: Player, children: [{tag: MainCamera, components: {Camera: {} } }]}
            - components: { {{culler}}: {} }
              children:
                - {name: Here, components: {Grass: {} } }
                - {name: There, position: [150, 0, 0], components: {Grass: {} } }
            """);
        // Three extra seconds cover the start; after that one round must be enough to notice a
        // move.
        Seconds(3 + round);
        Assert.Equal((true, false), (Named("Here").IsActive, Named("There").IsActive));

        Named("Her").Transform.Position = new Vector3(150, 0, 0);
        Seconds(round);
        Assert.Equal((false, true), (Named("Here").IsActive, Named("There").IsActive));
    }

    [Fact]
    public void BuildingGroupsAddUpUntilANegativeOneClearsThem()
    {
        Load("""
            - name: Building
              components:
                LightOccusionTrigger: {}
                Global.RenderBuildingController: {RenderGroups: [{RenderedObjects: [A]}, {RenderedObjects: [B]}, {RenderedObjects: [C]}]}
              children: [{name: A, active: false}, {name: B, active: false}, {name: C, active: false}]
            """);
        string Shown() => string.Concat(Named("Building").Transform.Children.Where(part => part.SceneObject.IsActive).Select(part => part.Name));
        Frames();
        Assert.Equal("BC", Shown());

        // Groups 0, 1 and 2 hold A, B and C. Adding 0 to the BC shown at the start gives ABC, -1
        // empties the set, and 1 then shows B alone.
        foreach (var (group, shown) in new[] { (0, "ABC"), (-1, ""), (1, "B") })
        {
            LightOccusionTrigger.LightOccusionEvent!(group);
            Assert.Equal(shown, Shown());
        }
    }
}

/*
 * Tests the small mechanisms of the house: cabinets, lock picking, dialogue graphs and item
 * holders. Some tests load a few objects from inline YAML so that one component runs alone; the
 * others open the real House scene, because the layout or the lock itself matters. Each then
 * drives the component by a direct call, an event or a held key, lets simulated time pass, and
 * checks the state it settles in.
 */
using OrsoloClone;

namespace Vellis.Tests;

public sealed class HouseFittingTests : WorldTest
{
    /// <summary>
    /// The three calls open the drawer, begin to close it, and open it again 0.1 s into the
    /// closing. The last second lets it settle, so a pose measured from the half-closed position
    /// instead of the shut one would miss 0.4 and 90 degrees.
    /// </summary>
    [Fact]
    public void ACabinetReopenedWhileItClosesStopsAtItsOpenPose()
    {
        Load("- {name: Drawer, template: furniture/moving, with: {slide: [0, 0, 0.4], turn: [0, 90, 0]}}");
        Frames();
        var drawer = The<CabinetsInteractable>();
        foreach (var pause in (float[])[1, 0.1f, 1])
        {
            drawer.Interact();
            Seconds(pause);
        }

        AssertNear(new Vector3(0, 0, 0.4f), drawer.Transform.Position);
        Assert.Equal(90, drawer.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void NoCupboardDoorSwingsThroughTheFurnitureBesideIt()
    {
        Scenes.Open("House");
        Frames(3);
        var found = new List<Collider>();
        var clashes = new List<string>();
        // Drawers that only slide have no open rotation and are left out.
        foreach (var door in SceneObject.FindComponents<CabinetsInteractable>().Where(door => door.openLocalRot != Vector3.Zero))
        {
            var leaf = door.Require<BoxCollider>();
            var shut = door.Transform.LocalRotation;
            Transform cupboard = door.Transform.Parent!.Parent!;
            foreach (var share in (float[])[0.25f, 0.5f, 0.75f, 1])
            {
                // Each share is applied to the shut rotation, not to the previous step, so the
                // steps do not add up.
                door.Transform.LocalRotation = shut * Rotations.Euler(door.openLocalRot * share);
                foreach (var along in (float[])[0.5f, 0.95f])
                {
                    // The offset runs along the leaf's width from its centre: 0.5 gives the
                    // middle, and 0.95 gives 0.45 of the width towards positive X.
                    Vector3 edge = leaf.Center + new Vector3((along - 0.5f) * leaf.Size.X, 0, 0);
                    Vector3 low = door.Transform.ToWorldPoint(edge - new Vector3(0, leaf.Size.Y * 0.45f, 0));
                    Vector3 high = door.Transform.ToWorldPoint(edge + new Vector3(0, leaf.Size.Y * 0.45f, 0));
                    Physics.OverlapCapsule(low, high, 0.02f, found, hitTriggers: false);
                    // The cupboard's own parts, the leaf among them, may touch it. One obstacle
                    // can turn up at several shares and at both offsets, hence the Distinct in the
                    // final check.
                    clashes.AddRange(found.Where(other => !other.Transform.IsUnder(cupboard) && other.SceneObject.Layer != Layers.Of("Player"))
                        .Select(other => $"{door.Transform.Parent!.Parent!.SceneObject.Name}/{door.SceneObject.Name} meets {other.SceneObject.Name}"));
                }
            }

            door.Transform.LocalRotation = shut;
        }

        Assert.Empty(clashes.Distinct());
    }

    /// <summary>
    /// Round the circle 355 lies 5 degrees from zero and 340 lies 20, so the first two cases
    /// bracket the tolerance across the wrap. The third puts the spot at zero itself and shows that
    /// turning with A does not open it.
    /// </summary>
    [Theory]
    [InlineData(355, Key.D, true)]
    [InlineData(340, Key.D, false)]
    [InlineData(0, Key.A, false)]
    public void TheSweetSpotWrapsRoundZeroAndOnlyOpensOneWay(float solveAngle, Key key, bool opens)
    {
        Scenes.Open("House");
        var picking = The<PickLock>();
        (picking.solveAngle, PickLock.lockpickCount) = (solveAngle, 1);
        var isSolved = false;
        picking.solvedEvent.Fired += () => isSolved = true;
        picking.StartLockPicking();
        Devices.Keyboard.Set(key, true);
        Seconds(3);

        Assert.Equal(opens, isSolved);
    }

    [Fact]
    public void ALineStoppedInItsFirstFrameLeavesNoHandler()
    {
        Load("- components: {GraphOwner: {graph: {race: [Fps.DialogueSystem.SayWaitInput, {log: stopped}]}}}");
        var handlers = InputPlayer.Main.HandlerCount;
        Frames(5);

        // Without this check the equal handler counts would also pass if the race had never run.
        Assert.Contains(Lines, line => line.Contains("stopped"));
        Assert.Equal(handlers, InputPlayer.Main.HandlerCount);
    }

    [Fact]
    public void AnAnswerGivenBeforeTheQuestionDoesNotCount()
    {
        Load("""
            - components:
                GraphOwner:
                  graph:
                    states:
                      Asking: {go: [{to: Telling, when: {Fps.DialogueSystem.CheckDialogueChoice: {ChoiceNumber: 1}}}]}
                      Telling: {do: {wait: 1}, then: Asking}
            """);
        var graph = The<GraphOwner>();
        // Choice 0 matches nothing, so the graph stays in Asking. Choice 1 moves it to Telling.
        // The second 1 arrives during Telling's one-second wait; 1.5 s later the graph is back in
        // Asking and must still be there, not sent on by the old answer.
        foreach (var (answer, seconds, state) in ((int, float, string)[])[(0, 0.1f, "Asking"), (1, 0.1f, "Telling"), (1, 1.5f, "Asking")])
        {
            Frames(2);
            Message.FpsDialogue.ChoiceMadeEvent!(answer);
            Seconds(seconds);
            Assert.Equal(state, graph.State);
        }
        Assert.Single(Message.FpsDialogue.ChoiceMadeEvent!.GetInvocationList());
    }

    [Fact]
    public void AnItemGoesToItsOwnPlaceInAHolderAndCanBeLetFall()
    {
        Load("""
            - {template: items/mainspring, position: [5, 0, 0], components: {RigidBody: {isKinematic: true}}}
            - {template: items/pendulum}
            - name: Holder
              components:
                OrsoloClone.StateInteractable: {states: [{}], itemUsed: Mainspring}
                GraphOwner:
                  graph:
                    variables: {Place: Transform}
                    run:
                      - OrsoloClone.Tasks.MatchItemToPlacePt:
                          {ItemCurrent: Mainspring, Items: [Pendulum, Mainspring], Pts: [./Low, ./High], SavePtAs: =Place}
                      - OrsoloClone.Tasks.PlaceItemTask: {placePt: =Place, placeDuration: 1, setBusy: true, isKinematic: false}
              children: [{name: Low}, {name: High, position: [0, 2, 0]}]
            """);
        var (holder, item) = (The<StateInteractable>(), Named("Mainspring"));
        // Mainspring is second in Items, so Place becomes the second point, High, at height 2.
        // Just short of the one-second move the graph has already ended while the holder is still
        // busy. The position is checked now, because the body is free to fall once it stops being
        // kinematic.
        Seconds(0.98f);
        Assert.True(holder.IsBusy && !The<GraphOwner>().IsRunning);
        AssertNear(new Vector3(0, 2, 0), item.Transform.Position, 0.05f);

        Seconds(0.3f);
        Assert.False(holder.IsBusy || item.Require<RigidBody>().IsKinematic);
    }
}

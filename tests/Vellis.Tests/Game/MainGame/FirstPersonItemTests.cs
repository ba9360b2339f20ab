/*
 * Plays the first-person player through taking, changing, using, throwing and putting away items,
 * and checks the prompts, key hints, item wheel and counters that go with them. Most tests call
 * Begin, some with extra scene objects written as text, put items in the player's hand with Give,
 * press keys or buttons, and then read R.inventory, R.interactionSystem or Player. Time has to
 * pass between a press and the check, since changing items, crawling and refusals take a while to
 * play out. Two tests use Load instead and build only the few objects they need.
 */
using Fps.DialogueSystem;
using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

public sealed class FirstPersonItemTests : FirstPersonTest
{
    /// <summary>
    /// The key lies off at (5, 5), so a test has to fetch it on purpose, while the lock hangs 1
    /// unit ahead at the height of the player's look. State 0 wants the item named Key and leads to
    /// state 1, which wants nothing. The blank last line ends the text with a line break, so that a
    /// test can append more objects to it.
    /// </summary>
    const string Spot = """
        - {name: Key, template: items/cellar-key, position: [5, 0.1, 5]}
        - name: Lock
          tag: Scenario
          position: [0, 1.65, 1]
          components:
            BoxCollider: {size: 0.3}
            OrsoloClone.StateInteractable:
              states:
                - {interactionString: Unlock, failedString: No key, itemRequired: Key, nextState: 1}
                - {interactionString: Open, nextState: -1}

        """;

    [Fact]
    public void CyclingPassesThroughTheEmptyHandAndOnlyTheHeldItemShows()
    {
        // The last item given is in hand, so the round is lighter, crowbar, empty hand. Key 2 goes
        // forward: from the crowbar to nothing, then to the lighter. Key 1 goes back: from the
        // lighter to nothing, then to the crowbar.
        Begin();
        ItemInteractable[] items = [Give("lighter"), Give("crowbar")];
        List<string?> held = [];
        foreach (var key in (Key[])[Key.Digit2, Key.Digit2, Key.Digit1, Key.Digit1])
        {
            Devices.Keyboard.Tap(key);
            // Long enough for the old item to be put away and the next one to come up; a check
            // made sooner would meet the change half done.
            Seconds(0.9f);
            held.Add(Player.Holding);
            Assert.All(items, item => Assert.Equal(item == R.inventory.EquippedItem, item.SceneObject.IsActive));
        }
        Assert.Equal([null, "Lighter", null, "Crowbar"], held);

        R.inventory.ClearInventory();
        Assert.Null(R.inventory.EquippedItem);
    }

    /// <summary>What is drawn of an item can be aimed at: its collider, which the look ray meets, covers all of it.</summary>
    [Theory]
    [InlineData("bottle")]
    [InlineData("lighter")]
    [InlineData("first-aid")]
    [InlineData("escape-wheel")]
    [InlineData("mainspring")]
    [InlineData("winding-key")]
    [InlineData("cellar-key")]
    [InlineData("pendulum")]
    public void AnItemCanBeAimedAtWhereverItIsDrawn(string template)
    {
        Begin();
        var item = Assets.Load<Template>("items/" + template).Spawn(new Vector3(3, 5, 3), Quaternion.Identity);
        Frames(1);
        Bounds drawn = item.Require<MeshRenderer>().Bounds, aimed = item.Require<Collider>().Bounds;
        const float Slack = 0.01f;
        // Each component is how far the collider's box reaches beyond the drawn one on that side,
        // and a negative value means the drawing sticks out. With a drawn minimum of 2.90 and a
        // collider minimum of 2.95, low is -0.05, which is past the slack of 0.01 and fails.
        Vector3 low = drawn.Min - aimed.Min, high = aimed.Max - drawn.Max;
        Assert.True(low.X >= -Slack && low.Y >= -Slack && low.Z >= -Slack && high.X >= -Slack && high.Y >= -Slack && high.Z >= -Slack,
            $"drawn {drawn.Min}..{drawn.Max}, collider {aimed.Min}..{aimed.Max}");
    }

    /// <summary>A bottle on its way out of sight can no longer be thrown, nor does the prompt offer to.</summary>
    [Fact]
    public void AnItemBeingPutAwayIsNoLongerOfferedForUse()
    {
        Begin();
        var bottle = Give("bottle");
        Seconds(0.9f);
        Assert.Equal("Throw", R.interactionSystem.interactionText, ignoreCase: true);

        Devices.Keyboard.Tap(Key.Digit2);
        // Only a few frames, so that the bottle is still on its way out of the hand when the
        // prompt is read and E is pressed.
        Frames(3);
        Assert.True(R.inventory.isPuttingAway);
        Assert.Equal("", R.interactionSystem.interactionText);
        Devices.Keyboard.Tap(Key.E);
        Seconds(0.9f);
        Assert.Null(R.inventory.EquippedItem);
        // Had E thrown the bottle, it would have left the inventory; an empty hand alone would not
        // tell the two apart.
        Assert.Contains(bottle, R.inventory.items);
    }

    /// <summary>
    /// The hint names only the keys that do something, and says what: with nothing carried there is nothing to change to or
    /// drop, with the only item in hand either way puts it away, and with more one way leads to another item.
    /// </summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(1, false, "[1/2] Swap")]
    [InlineData(1, true, "[1/2] Put away")]
    [InlineData(2, false, "[1/2] Swap")]
    [InlineData(2, true, "[1/2] Swap")]
    [InlineData(3, true, "[1/2] Swap")]
    public void TheHintNamesWhatTheItemKeysDo(int carried, bool inHand, string? change)
    {
        Begin();
        // Each item given goes into the hand, so for any count above zero the hand is full until
        // key 2 is pressed below.
        foreach (var template in ((string[])["bottle", "lighter", "crowbar"]).Take(carried))
            Give(template);
        if (!inHand && carried > 0)
        {
            // The empty hand lies after the last item taken.
            Devices.Keyboard.Tap(Key.Digit2);
            Seconds(0.9f);
        }
        // Confirms the setup itself, so that a wrong hint further down can't be blamed on the
        // wrong item in hand.
        Assert.Equal(inHand, R.inventory.EquippedItem != null);

        var hint = SceneObject.FindComponents<PlayerStateHint>().Single(hint => hint.SceneObject.IsActive).hint.text.Text;
        // The hint carries markup in angle brackets, which could split a key from its word;
        // without it, "[1/2] Swap" can be sought as plain text.
        var words = System.Text.RegularExpressions.Regex.Replace(hint, "<[^>]*>", "");
        Assert.Equal(change != null, words.Contains("[1/2]"));
        if (change != null)
            Assert.Contains(change, words);
        Assert.Equal(inHand, words.Contains("[G] Drop"));
        Assert.Contains("[Tab] Items", words);
    }

    [Fact]
    public void TheHintOffersToPutTheItemInHandAwayAndACrouchingPlayerToStand()
    {
        Begin();
        // Looks the hint up anew at each call, since its words change as the test goes on. Single
        // also demands that exactly one such hint is active.
        string Hint() => SceneObject.FindComponents<PlayerStateHint>().Single(hint => hint.SceneObject.IsActive).hint.text.Text;
        Assert.DoesNotContain("Swap", Hint());
        Assert.Contains("Crouch", Hint());

        Give("bottle");
        Devices.Keyboard.Tap(Key.C);
        Seconds(0.5f);
        Assert.Contains("Put away", Hint());
        Assert.Contains("Stand", Hint());

        // Putting the bottle away and standing up run side by side, and the one wait below covers
        // both.
        Devices.Keyboard.Tap(Key.Digit2);
        Devices.Keyboard.Tap(Key.C);
        Seconds(0.9f);
        Assert.Null(Player.Holding);
        Assert.Contains("Swap", Hint());
        Assert.Contains("Crouch", Hint());

        // With a second item one of the two keys leads to it rather than to the empty hand.
        Give("lighter");
        Seconds(0.9f);
        Assert.NotNull(Player.Holding);
        Assert.Contains("Swap", Hint());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryThingOnTheWheelIsSeenApartFromTheOthers(int carried)
    {
        Begin();
        foreach (var template in ((string[])["bottle", "lighter", "first-aid"]).Take(carried))
            Give(template);

        // Sets the state directly rather than through the Tab key; the wait after it lets the
        // wheel settle before anything is measured.
        R.playerStates.ChangeState(PlayerStates.States.Inventory);
        Seconds(0.6f);
        Camera wheel = R.inventory.camInventory;
        // The empty hand has a mesh of its own on the wheel and counts as a slot, so one carried
        // item already makes two boxes to compare.
        List<Bounds> shown = [.. R.inventory.items.Select(item => item.GetInChildren<MeshRenderer>()!.Bounds), R.inventory.emptyItemMesh.Require<MeshRenderer>().Bounds];

        // Where each one lies on the picture, as the share of the width and height that its box takes.
        List<(Vector2 Min, Vector2 Max)> boxes = [.. shown.Select(bounds =>
        {
            // The three bits of i choose the minimum or maximum on X, Y and Z, so 0 to 7 give all
            // eight corners. For i = 5, binary 101, the corner is maximum X, minimum Y, maximum Z.
            var corners = Enumerable.Range(0, 8).Select(i => wheel.WorldToViewport(new Vector3(
                (i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z)).AsVector2()).ToList();
            // The smallest and largest coordinates among the eight projected corners make the
            // upright rectangle around the item on the picture.
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        })];

        Assert.All(boxes, box => Assert.True(box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= 1 && box.Max.Y <= 1, $"{box} leaves the picture"));
        for (int a = 0; a < boxes.Count; a++)
        {
            // Starting at a + 1 compares each pair once and no box with itself.
            for (int b = a + 1; b < boxes.Count; b++)
            {
                // The width and height the two boxes share; a value of zero or less on either axis
                // means there is a gap or they only touch.
                Vector2 overlap = Vector2.Min(boxes[a].Max, boxes[b].Max) - Vector2.Max(boxes[a].Min, boxes[b].Min);
                Vector2 smaller = Vector2.Min(boxes[a].Max - boxes[a].Min, boxes[b].Max - boxes[b].Min);
                // A slight overlap is allowed, up to a quarter of the area made from the lesser
                // width and the lesser height. Boxes of 0.2 by 0.3 and 0.3 by 0.3 give a limit of
                // 0.25 * 0.06 = 0.015, so a shared patch of 0.1 by 0.1, or 0.01, passes.
                Assert.True(overlap.X <= 0 || overlap.Y <= 0 || overlap.X * overlap.Y < 0.25f * smaller.X * smaller.Y,
                    $"slots {a} and {b} of {boxes.Count} are drawn over each other");
            }
        }
    }

    /// <summary>
    /// The item in front turns all the while; at no point of its turn may it come down over its name, and the description
    /// ends well above where a thought would begin, or the thought reads as more of it. In a window of another shape than
    /// 16:9 the words scale to fit it and the wheel's picture to its height.
    /// </summary>
    [Theory]
    [InlineData(3, 1280, 720)]
    [InlineData(3, 1920, 800)]
    [InlineData(1, 1280, 1024)]
    [InlineData(2, 1280, 1024)]
    [InlineData(3, 1280, 1024)]
    public void TheWheelsWordsKeepClearOfTheItemsAndOfAThought(int carried, int width, int height)
    {
        Begin("- {name: Conversation, template: house/screens/conversation}\n");
        // Set before the wheel opens, so that its words and picture are measured as laid out for
        // this window.
        Display.SetResolution(width, height, fullScreen: false);
        foreach (var template in ((string[])["bottle", "lighter", "first-aid"]).Take(carried))
            Give(template);

        R.playerStates.ChangeState(PlayerStates.States.Inventory);
        Seconds(0.6f);
        Camera wheel = R.inventory.camInventory;
        // Takes every renderer of an item, as an item may be drawn in several pieces. The empty
        // hand's mesh is left out.
        List<MeshRenderer> drawn = [.. R.inventory.items.SelectMany(item => item.GetAllInChildren<MeshRenderer>())];
        float lowest = float.MaxValue;
        // Samples each frame for 3.7 seconds of game time and keeps the lowest point met, since a
        // single picture would catch only one angle of the turn.
        for (float until = Clock.Time + 3.7f; Clock.Time < until; Frames())
        {
            foreach (var renderer in drawn)
            {
                // Goes through the mesh's own points rather than its bounds, whose corners can
                // reach lower than anything that is drawn. The viewport's share of the height
                // times the window's height gives pixels from the bottom.
                foreach (Vector3 point in renderer.Mesh!.Positions)
                    lowest = MathF.Min(lowest, wheel.WorldToViewport(Vector3.Transform(point, renderer.Transform.LocalToWorld)).Y * height);
            }
        }

        // In window pixels from the bottom: the name stands in the middle of its line, the description and a thought from its top.
        (UiText name, UiText description) = (Named("Item name").Require<UiText>(), Named("Item description").Require<UiText>());
        // Extent and Size are in the text's own units, so they need this factor before they can be
        // compared with ScreenRect, which is in window pixels.
        float Scale(UiText text) => UiPlacement.Of(text.Transform).Scale;
        Rect nameLine = name.SceneObject.Require<UiRect>().ScreenRect;
        // Half the letters' height above the middle of the line. With the middle at 200, an extent
        // of 40 and a scale of 1.5, the letters reach 200 + 30 = 230.
        float nameTop = nameLine.Center.Y + name.Extent.Y / 2 * Scale(name);
        float descriptionBottom = description.SceneObject.Require<UiRect>().ScreenRect.Max.Y - description.Extent.Y * Scale(description);
        UiText thought = The<DialogueSystemUi>().dialogueUi;
        float thoughtTop = thought.SceneObject.Require<UiRect>().ScreenRect.Max.Y;

        Assert.True(lowest >= nameTop, $"an item comes down to {lowest:0} px, the name's letters reach {nameTop:0} px");
        // The gap has to be at least half the thought's scaled Size, as merely not touching would
        // still let the two read as one text.
        Assert.True(descriptionBottom - thoughtTop >= thought.Size / 2 * Scale(thought),
            $"the description ends at {descriptionBottom:0} px and a thought begins at {thoughtTop:0} px");
    }

    [Fact]
    public void NoItemIsLostOrStrandedByHurriedHands()
    {
        Begin();
        ItemInteractable[] items = [Give("lighter"), Give("crowbar"), Give("bottle")];
        // Tab stands twice in the list, so it comes up twice as often as each of the others.
        Key[] keys = [Key.Digit1, Key.Digit2, Key.G, Key.Tab, Key.E, Key.Escape, Key.Tab];
        for (var press = 0; press < 600; press++)
        {
            Devices.Keyboard.Tap(keys[Chance.Range(0, keys.Length)]);
            // The short random wait lands many presses in the middle of an earlier change, which
            // is where an item could go missing.
            Frames(Chance.Range(1, 15));
            // A press can lead into the menu; the run goes back to normal play at once, so that
            // the presses after it still act on the items.
            if (Player.State == PlayerStates.States.Menu)
                R.playerStates.ChangeState(PlayerStates.States.Normal);
            // The rule that must hold after every press: an item is either in the inventory or
            // lies in the scene, visible and attached to nothing.
            Assert.All(items, item => Assert.True(R.inventory.items.Contains(item) || (item.SceneObject.IsActive && item.Transform.Parent == null)));
            // Takes the three items in turn and picks one up again if it is lying loose; otherwise
            // dropping would soon leave nothing to hurry with.
            if (items[press % 3].Transform.Parent == null)
                items[press % 3].Interact();
        }

        // Leaves the wheel or whatever state the last press led to, and gives any unfinished
        // change a second to end before the final checks.
        R.playerStates.ChangeState(PlayerStates.States.Normal);
        Seconds(1);
        Assert.False(R.inventory.isBusy);
        Assert.All(R.inventory.items, item => Assert.Equal(item == R.inventory.EquippedItem, item.SceneObject.IsActive));
        // No item may keep a changed size from an interrupted move.
        Assert.All(items, item => AssertNear(Vector3.One, item.Transform.LocalScale));
    }

    [Fact]
    public void ALockWantsItsKeyAndLetsItBeKept()
    {
        Begin(Spot);
        Player.Tap(HouseButton.Use);
        // The prompt shows the scene's "No key" in capitals, and the refused use leaves the lock
        // in state 0.
        Assert.Equal("NO KEY", R.interactionSystem.interactionText);

        // Interacted with directly, because the key lies too far off to be looked at from here.
        The<ItemInteractable>("Key").Interact();
        Seconds(0.6f);
        Player.Tap(HouseButton.Use);
        Seconds(2);
        Assert.Equal(("OPEN", "Key"), (R.interactionSystem.interactionText, Player.Holding));
        // The lock remembers the key it was opened with, though that key is still in the player's
        // hand.
        Assert.Same(R.inventory.EquippedItem, The<StateInteractable>().ItemUsed);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AGraphHandsAnItemBackOnlyIfThereIsRoom(int carried)
    {
        // The graph starts only when told to, so the links below can be made first. It traps the
        // player, hides the prompts and then picks up the item that Lock holds.
        Begin(Spot + """
            - name: Logic
              components:
                GraphOwner:
                  startsOnEnable: false
                  graph:
                    - OrsoloClone.Tasks.PlayerStateChange: {newState: Trapped}
                    - OrsoloClone.Tasks.PlayerInteractionUiToggle: {Toggle: false}
                    - {OrsoloClone.Tasks.PickupItem: {}, on: Lock}
            """);
        var (spot, key) = (The<StateInteractable>(), The<ItemInteractable>("Key"));
        (spot.ItemUsed, key.PlacedInPuzzle) = (key, spot);
        for (var i = 0; i < carried; i++)
            Give("crowbar");
        The<GraphOwner>().StartGraph();
        Seconds(1);

        var fits = carried < 3;
        // With two crowbars there is room for a third item, so the key is carried and both links
        // are cleared. With three crowbars nothing may change: the key is not carried and both
        // links stay.
        Assert.Equal((fits, fits, fits), (Player.Carries("Key"), spot.ItemUsed == null, key.PlacedInPuzzle == null));
        // Picking the item up must not undo what the graph set before it, whether or not it
        // fitted.
        Assert.Equal((PlayerStates.States.Trapped, false), (Player.State, Named("Tape prompts").IsActive));
    }

    /// <summary>
    /// With three things carried the action key still does something, and says so, at any frame rate: with the bottle in
    /// hand the prompt is to throw it, not the name of what lies in front, and the key throws it; with an item that cannot
    /// be used by itself in hand, the refusal stands for a second of game time, and the thing stays where it is.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(3)]
    public void WithThreeCarriedTheActionKeyThrowsTheBottleOrRefusesInWords(int framesPerSecond)
    {
        // The shelf is 1 high and centred at 0.5, so its top is at 1 and the lighter, spawned at
        // 1.05, comes to rest on it within reach.
        Begin("- {name: Shelf, layer: Furniture, position: [0, 0.5, 1.2], components: {BoxCollider: {size: [1, 1, 0.6]}}}\n");
        Give("crowbar");
        Give("crowbar");
        var bottle = Give("bottle");
        var lighter = Assets.Load<Template>("items/lighter").Spawn(new Vector3(0, 1.05f, 1.1f), Quaternion.Identity).Require<ItemInteractable>();
        Seconds(1);
        Player.LookAt(lighter.CenterPt);
        // The time a step really advances the clock: at 3 frames a second a step asks for a third
        // of a second, but gets no more than LongestFrame. Counting by the asked time would wait
        // too short.
        float frame = MathF.Min(1f / framesPerSecond, Clock.LongestFrame);
        void Step(float seconds)
        {
            // Rounds up to whole frames, less a small allowance, so that a quotient such as
            // 30.000002 gives 30 steps and not 31.
            for (int i = 0; i < MathF.Ceiling(seconds / frame - 1e-3f); i++)
                Simulation.Step(1f / framesPerSecond);
        }

        Step(0.5f);
        // The player faces the lighter, yet nothing counts as looked at: with full hands the
        // bottle's own use goes first.
        Assert.Equal(("THROW", null), (R.interactionSystem.interactionText, R.interactionSystem.currentlyLookingAt));
        Devices.Keyboard.Tap(Key.E);
        Step(1);
        Assert.Equal((null, 2), (R.inventory.EquippedItem, R.inventory.items.Count));
        Assert.DoesNotContain(bottle, R.inventory.items);

        // Taken, the lighter is in hand and the inventory full again; the thrown bottle is refused.
        Assert.Equal("LIGHTER", R.interactionSystem.interactionText);
        Devices.Keyboard.Tap(Key.E);
        Step(1);
        Assert.Equal((lighter, 3), (R.inventory.EquippedItem, R.inventory.items.Count));
        Player.LookAt(bottle.CenterPt);
        Assert.Equal("BOTTLE", R.interactionSystem.interactionText);

        Devices.Keyboard.Tap(Key.E);
        // Adds up the game time during which the refusal is shown; the loop runs for 1.5 seconds,
        // so that its end is seen too.
        var refused = 0f;
        for (float at = 0; at < 1.5f; at += frame)
        {
            Simulation.Step(1f / framesPerSecond);
            if (R.interactionSystem.interactionText == "YOU CAN'T CARRY ANY MORE ITEMS")
                refused += frame;
        }
        // The refusal can end only on a frame, so it may outlast its second by up to one frame,
        // and the small margins absorb rounding.
        Assert.InRange(refused, 1 - 1e-3f, 1 + frame + 1e-3f);
        Assert.DoesNotContain(bottle, R.inventory.items);
    }

    /// <summary>A full inventory refuses an item in words alone: the action key under the refusal would do nothing.</summary>
    [Fact]
    public void AFullInventoryRefusesWithoutOfferingTheKey()
    {
        Begin("- {name: Shelf, layer: Furniture, position: [0, 0.5, 1.2], components: {BoxCollider: {size: [1, 1, 0.6]}}}\n");
        for (var i = 0; i < 3; i++)
            Give("crowbar");
        var tin = Assets.Load<Template>("items/first-aid").Spawn(new Vector3(0, 1.1f, 1.2f), Quaternion.Identity);
        Seconds(1);
        Player.LookAt(tin.Require<Interactable>().CenterPt);
        // Of the prompts' children, picks the key hint that is tied to the interaction text.
        // Children without a ControlHint give null, hence the null-conditional access.
        var keyLine = Named("Tape prompts").Transform.Children.Select(child => child.Get<ControlHint>())
            .Single(hint => hint?.alongside == R.interactionSystem.interactionTextVhs)!.text;
        Frames(2);
        Assert.Contains("[E]", keyLine.Text);

        Player.Tap(HouseButton.Use);
        Assert.Equal("YOU CAN'T CARRY ANY MORE ITEMS", R.interactionSystem.interactionText);
        Assert.Equal("", keyLine.Text);
        // By now the refusal has run out, so the tin's prompt and its key must both be back.
        Seconds(1.2f);
        Assert.NotEqual("", R.interactionSystem.interactionText);
        Assert.Contains("[E]", keyLine.Text);
    }

    [Fact]
    public void ACollectableInFlightCountsOnce()
    {
        // The cartridges lie half a unit behind the lock pick on the same line of sight. Taking
        // them renames the floor to Taken, which shows that their event was fired.
        Begin("""
            - {template: items/lock-pick, position: [0, 1.65, 1]}
            - {template: items/cartridges, position: [0, 1.65, 1.5], with: {taken: {target: /Floor, call: Name, with: Taken}}}
            """);
        Player.Tap(HouseButton.Use);
        // A second interaction while the pick is still flying to the player must not count it
        // again.
        The<LockpickItem>().Interact();
        Seconds(0.6f);
        Player.Tap(HouseButton.Use);

        Assert.Equal(1, LockpickItem.lockpickCount);
        Assert.False(Named("Lock pick").IsActive);
        Assert.NotNull(SceneObject.Find("Taken"));
    }

    [Fact]
    public void TheRevolverAlarmsAtEveryPullAndHitsOnlyWhileLoaded()
    {
        // The trigger hangs in the line of fire, so a shot has to pass through it to reach Foe.
        Begin("""
            - {name: Mist, position: [0, 1.5, 2], components: {BoxCollider: {isTrigger: true}}}
            - {name: Foe, tag: Enemy, position: [0, 1.5, 4], components: {BoxCollider: {}}}
            """);
        var gun = Give("revolver");
        int alarms = 0, hits = 0;
        MessagesOrsolo.AlarmAlertEvent += _ => alarms++;
        // Anything but Foe adds 100, so one stray hit on the mist or the floor would spoil the
        // total of 3 at once.
        MessagesOrsolo.GunDamageEvent += (collider, _, _) => hits += collider.SceneObject.Name == "Foe" ? 1 : 100;
        List<string> descriptions = [];
        for (var pull = 0; pull < 4; pull++)
        {
            Player.Tap(HouseButton.Use);
            // This tap comes straight after the first and must do nothing: four rounds of two taps
            // give four alarms, not eight.
            Player.Tap(HouseButton.Use);
            Seconds(1.1f);
            descriptions.Add(gun.ExamineString.Split('\n')[0]);
        }

        // The revolver starts with three shots, as "2 shots left" after the first pull shows. The
        // fourth pull raises the alarm but hits nothing.
        Assert.Equal((4, 3), (alarms, hits));
        Assert.Equal(["2 shots left", "1 shot left", "Empty", "Empty"], descriptions);

        ((RevolverInteractable)gun).AddBullets(2);
        Assert.StartsWith("2 shots left\n", gun.ExamineString);
    }

    [Fact]
    public void TheShowRevolverKicksAndComesBack()
    {
        Load("""
            - name: Gun
              components: {SoundSource: {}, OrsoloClone.RevolverFirstPerson: {arm: ., gunCylinder: Drum, muzzleFlash: Flash, gunshotAudio: .}}
              children: [{name: Drum}, {name: Flash, active: false}]
            """);
        Devices.Mouse.Tap(MouseButton.Left);
        // Caught early, while the flash is still showing and the gun is pushed back; half a second
        // later it must be at rest again.
        Frames(4);
        Assert.True(Named("Flash").IsActive && Named("Gun").Transform.Position.Z < -0.15f);
        Seconds(0.5f);
        AssertNear(Vector3.Zero, Named("Gun").Transform.Position);
        // 300 degrees is the same angle as -60, a sixth of a full turn, for the one shot.
        Assert.Equal(300, Named("Drum").Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void ABottleThrownWithTheNoseToAWallStaysOnThisSideAndIsHeard()
    {
        // The wall is 0.1 thick around 0.37, so its near face is at 0.32, right before the player.
        // The bottle must end short of 0.33, which leaves a margin of 0.01.
        Begin("- {name: Wall, layer: Wall, position: [0, 2, 0.37], components: {BoxCollider: {size: [20, 4, 0.1]}}}");
        var bottle = Give("bottle");
        Seconds(0.5f);
        List<float> noises = [];
        Message.Detectable.NoiseMadeEvent += (_, radius) => noises.Add(radius);
        Player.Tap(HouseButton.Use);
        Seconds(2);

        Assert.True(bottle.Transform.Position.Z < 0.33f);
        // Other noises may be in the list as well, so only the one with radius 20 is looked for.
        Assert.Contains(20, noises);
    }

    /// <summary>
    /// The lighter goes out as the player crawls under a bed, stays out when put away and taken in hand again down there,
    /// and is struck again once they crawl out with it in hand; the enemy is told each time whether it burns.
    /// </summary>
    [Fact]
    public void TheLighterGoesOutUnderABedAndIsStruckAgainOnComingOut()
    {
        Begin("- {name: Bed, template: furniture/bed, position: [0, 0, 0.6]}\n");
        // Stays null until the first event, so the check after Give also proves that the event was
        // sent, and not just that the flame is on.
        bool? told = null;
        void Tell(bool lit) => told = lit;
        MessagesOrsolo.LighterToggleEvent += Tell;
        var lighter = Give("lighter");
        var flame = lighter.Transform.Find("Fire")!.SceneObject;
        Assert.Equal((true, true), (flame.IsActiveSelf, told));

        Player.LookAt(Named("Bed").Transform.Find("Frame")!.Get<Renderer>()!.Bounds.Center);
        Assert.Equal("HIDE", R.interactionSystem.interactionText);
        Player.Tap(HouseButton.Use);
        Seconds(1.7f);
        Assert.Equal((PlayerStates.States.Hiding, false, false), (Player.State, flame.IsActiveSelf, told));

        // The first press puts the lighter away and the second brings it back; both times the
        // flame must be out and the last message must be false.
        foreach (var holding in (ItemInteractable?[])[null, lighter])
        {
            Devices.Keyboard.Tap(Key.Digit2);
            Seconds(0.9f);
            Assert.Equal((holding, false, false), (R.inventory.EquippedItem, flame.IsActiveSelf, told));
        }

        Player.Tap(HouseButton.Use);
        Seconds(2);
        Assert.Equal((PlayerStates.States.Normal, true, true), (Player.State, flame.IsActiveSelf, told));

        // Put away down there just before crawling out, it is not struck on its way out of the hand.
        Player.LookAt(Named("Bed").Transform.Find("Frame")!.Get<Renderer>()!.Bounds.Center);
        Player.Tap(HouseButton.Use);
        Seconds(1.7f);
        bool struck = false;
        // Looks at every step, because a flame lit for a moment and put out again would not show
        // at the end.
        void Watch() => struck |= flame.IsActiveSelf;
        Stage.Stepped += Watch;
        Devices.Keyboard.Tap(Key.Digit2);
        // Pressed with no time in between, so the lighter is still leaving the hand as the player
        // starts to crawl out.
        Player.Tap(HouseButton.Use);
        Seconds(2);
        Stage.Stepped -= Watch;
        Assert.Equal((PlayerStates.States.Normal, null, false, false), (Player.State, R.inventory.EquippedItem, struck, told));
        // The event is static and would go on calling this handler in later tests.
        MessagesOrsolo.LighterToggleEvent -= Tell;
    }

    /// <summary>
    /// Under a bed the wheel does not open and nothing can be dropped, so the hint offers neither, while it still offers to
    /// change what is in hand, which works there; back in the room both are offered again. Nor is dropping offered while the
    /// player looks at something, as the key then drops nothing.
    /// </summary>
    [Fact]
    public void UnderABedTheHintOffersOnlyTheKeysThatWorkThere()
    {
        Begin("- {name: Bed, template: furniture/bed, position: [0, 0, 0.6]}\n");
        var lighter = Give("lighter");
        string Words() => System.Text.RegularExpressions.Regex.Replace(
            SceneObject.FindComponents<PlayerStateHint>().Single(hint => hint.SceneObject.IsActive).hint.text.Text, "<[^>]*>", "");
        Assert.Equal((true, true), (Words().Contains("[Tab] Items"), Words().Contains("[G] Drop")));

        // Looking at something, the key drops nothing.
        Player.LookAt(Named("Bed").Transform.Find("Frame")!.Get<Renderer>()!.Bounds.Center);
        Assert.Equal((true, false), (Words().Contains("[Tab] Items"), Words().Contains("[G] Drop")));
        Player.Tap(HouseButton.Use);
        Seconds(1.7f);
        // Both keys are pressed under the bed, and the check that follows shows that neither had
        // any effect: the player still hides and holds the lighter.
        Devices.Keyboard.Tap(Key.Tab);
        Devices.Keyboard.Tap(Key.G);
        Seconds(0.5f);
        Assert.Equal((PlayerStates.States.Hiding, lighter), (Player.State, R.inventory.EquippedItem));
        Assert.Equal((false, false, true), (Words().Contains("[Tab] Items"), Words().Contains("[G] Drop"), Words().Contains("[1/2] Put away")));

        Player.Tap(HouseButton.Use);
        Seconds(2);
        Assert.Equal(PlayerStates.States.Normal, Player.State);
        Assert.Equal((true, true), (Words().Contains("[Tab] Items"), Words().Contains("[G] Drop")));
    }

    [Fact]
    public void TheBroomKeepsItsProgress()
    {
        Begin();
        var broom = (BroomInteractable)Give("broom");
        for (var spell = 0; spell < 2; spell++)
        {
            // Sweeps for 5 seconds in each of two spells with a pause of 3 between them. Had the
            // pause cleared the progress, only the second spell's share would be left, well short
            // of 0.93.
            Player.Hold(HouseButton.Use, () =>
            {
                Seconds(5);
                Assert.Equal("SWEEPING", R.interactionSystem.interactionText);
            });
            Seconds(3);
        }
        Assert.Equal(0.93f, broom.percentDone, 0.002f);
    }

    [Fact]
    public void TheRadarShowsAMovingEnemyOnItsSideAndIsSilentOtherwise()
    {
        Begin("""
            - {name: Navigation, components: {NavSurface: {size: [20, 4, 20]}}}
            - {name: Foe, tag: Enemy, position: [6, 0, 0], components: {NavAgent: {}}}
            """);
        // Turned by 45 degrees, the player has the enemy on the X axis as far to the right as
        // ahead, which is why the blip is expected along (1, 1).
        R.Transform.EulerAngles = new Vector3(0, 45, 0);
        var radar = Give("radar").Require<Radar>();
        var beeps = 0;
        Message.Detectable.NoiseMadeEvent += (_, _) => beeps++;
        // An enemy standing still must not set the radar beeping.
        Seconds(2);
        Assert.Equal(0, beeps);

        The<NavAgent>().SetDestination(new Vector3(9, 0, 0));
        Until(() => beeps > 0);
        // Taken in the radar's own axes, so that the way it is held doesn't matter, and
        // normalized, so that only the direction is compared and not the distance.
        var onScreen = radar.Transform.ToLocalDirection(radar.blip.Position - radar.circle.Position).Normalized;
        AssertNear(new Vector3(1, 1, 0).Normalized, onScreen, 0.05f);
    }

    [Theory]
    [InlineData(29, "Fine")]
    [InlineData(30, "Warning")]
    [InlineData(70, "Danger")]
    public void TheWheelShowsWoundsUntilFirstAidHealsThem(float damage, string status)
    {
        Begin();
        // Damage to something other than the player must be ignored: counted in, 50 would push the
        // case of 29 to 79, which is in the range of "Danger".
        Message.HumanoidEvents.DamageEvent!(Named("Floor").Transform, default, default, 50);
        Message.HumanoidEvents.DamageEvent(R.Transform, default, default, damage);
        Player.Tap(HouseButton.Items);
        Assert.Contains(status, The<HealthEkgMeter>().statusText.Text);

        Player.Tap(HouseButton.Items);
        Give("first-aid");
        // The wheel was closed again before this, yet its status text has to follow the healing.
        Player.Tap(HouseButton.Use);
        Assert.Equal(100, The<fpsHealth>().HealthMeter);
        Assert.Contains("Fine", The<HealthEkgMeter>().statusText.Text);
    }

    [Fact]
    public void EachDeathTakesOneLifeAndTheFifthEndsTheGame()
    {
        // Lives is its own respawn location, 3 units away from where the player starts, so being
        // moved there can be told from staying put.
        Load("""
            - {template: player/first-person, components: {OrsoloClone.fpsHealth: {livesSystem: /Lives}}}
            - {name: Lives, position: [3, 0, 0], components: {LivesSystem: {respawnLocation: ., LivesRemaining: ./Count}},
               children: [{name: Count, components: {UiText: {}}}]}
            """);
        Frames();
        var (lives, health) = (The<LivesSystem>(), The<fpsHealth>());
        for (var left = 4; left >= 0; left--)
        {
            // True in the first round from the start, and in later ones because RegainControl has
            // switched health on again.
            Assert.True(health.Enabled);
            health.Damage(100);
            // A second blow during the same death must not take another life; left goes down by
            // just one a round.
            health.Damage(100);
            lives.Respawn();
            Assert.EndsWith($": {left}", lives.LivesRemaining.Text);
            lives.RegainControl();
            AssertNear(lives.Transform.Position, health.Transform.Position);
        }
        // After the fifth death the count is 0 and RegainControl no longer brings the player back.
        Assert.False(health.Enabled);
    }

    [Fact]
    public void ACarriedNoteIsReadFromTheHandAndKept()
    {
        Begin();
        var note = (DocumentItem)Give("note");
        List<Sprite> read = [];
        MessagesOrsolo.DocumentInteractionEvent += read.Add;
        Devices.Keyboard.Tap(Key.E);
        Seconds(0.5f);
        MessagesOrsolo.DocumentInteractionEvent -= read.Add;
        // Exactly one entry: E showed the note's document once, and the check below confirms that
        // reading did not use the note up.
        Assert.Equal([note.Document], read);
        Assert.Equal("Note", Player.Holding);
    }
}

/*
 * Plays small dialogue trees and story objects and checks when lines advance, which choices are
 * offered, and that the controls, sounds and close-up cameras are given back. Play is for trees
 * written in the test itself: it begins the story, adds a scene with one tree and starts it by
 * message. Other tests use objects already in the story, through Inspect or a message event.
 */
using System.Globalization;

namespace Vellis.Tests;

public sealed class DialogueBoxTests : StoryTest
{
    /// <summary>
    /// The tree lands inside braces in the scene text, so it must itself be in flow style, with
    /// brackets and braces. Begin comes first because the scene is added to the story's.
    /// </summary>
    void Play(string tree)
    {
        Begin();
        Scenes.OpenText($"- {{name: Tree, components: {{DialogueTree: {{graph: {tree}}}}}}}", additive: true);
        Message.Scenario.DialogueTreeStartEvent!(The<DialogueTree>("Tree"));
    }

    [Theory]
    [InlineData("meta: 'mt=0.5'", false)]
    [InlineData("meta: 'p t=0.5'", false)]
    [InlineData("meta: 't=0.5'", true)]
    [InlineData("meta: c0, audio: man/talk-1", false)]
    [InlineData("meta: c0, audio: man/talk-1", true)]
    public void ALineMovesOnOnceAndLeavesTheNextAlone(string first, bool hurried)
    {
        Play($"[{{say: One, {first}}}, {{say: Two}}, {{say: Three}}]");
        if (hurried)
        {
            // Advancing at 0.2 seconds comes before the line's own 0.5 are up. What is left of
            // that timer must not carry the second line on to the third.
            Seconds(0.2f);
            Player.Advance();
            Assert.False(The<SoundSource>("Throat").IsPlaying);
        }

        Seconds(6);
        // The second line has no timer or sound, so it must still be showing after 6 seconds.
        Assert.Equal("Two", Player.Line);
    }

    [Fact]
    public void ATimedLineIsReadAlikeWhereDecimalsHaveAComma()
    {
        var usual = CultureInfo.CurrentCulture;
        // With a comma for decimals and a point for groups, 1.5 would be read as 15, and the first
        // line would still be there at 2.5 seconds.
        var comma = (CultureInfo)usual.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            Play("[{say: One, meta: 't=1.5'}, {say: Two}]");
            Seconds(1);
            Assert.Equal("One", Player.Line);
            Seconds(1.5f);
            Assert.Equal("Two", Player.Line);
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even if an assertion
            // fails.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void ClearingTheLineOfAPickUpClosesItsCloseView()
    {
        Begin();
        var closeView = The<ExamineItem3d>().GetInChildren<Camera>(includeInactive: true)!;
        Message.Scenario.ItemPickupEvent!(Player.Find<Item>("Key"));
        Assert.True(closeView.Enabled);
        Message.Ui.DisplaySubtitleTextEvent!("");
        Assert.False(closeView.Enabled);
    }

    [Fact]
    public void ALineThatTakesNoInputIgnoresItAndStoppingSilencesIt()
    {
        Play("[{say: Listen, meta: s c0, audio: music/title}]");
        // This press must be ignored: the tree has only one line, and skipping it would leave the
        // wait below with nothing to find.
        Player.Advance();
        Player.UntilLine("Radio: Listen");
        Message.Scenario.DialogueTreeStopEvent!(false, true);
        Assert.False(The<SoundSource>("Throat").IsPlaying || Player.DialogueBox.IsShown);
        Assert.True(Player.HasControl);
    }

    [Theory]
    [InlineData(ControllerType.Mouse)]
    [InlineData(ControllerType.Keyboard)]
    [InlineData(ControllerType.Joystick)]
    public void AChoiceMayFollowAChoiceAndADocumentCanBePaged(ControllerType device)
    {
        Begin(device);
        Inspect("Guard");
        Player.UntilLine("Guard: Who");
        Player.Answer("A friend");
        Player.Answer("Of the house");
        Player.UntilLine("Ada: Thank you.");
        Player.Listen();

        var pictures = new List<bool>();
        Inspect("Letter");
        Player.Answer("Yes");
        Player.ReadOpenDocument(() => pictures.Add(The<Global.DocumentReader>().RawImageDisplay.Enabled));
        // The callback adds one entry per page, so the picture must show on the second of three
        // pages and be gone again on the third.
        Assert.Equal([false, true, false], pictures);
        Assert.True(Player.HasControl);
    }

    [Fact]
    public void AQuestionOnceAskedIsNotOfferedAgain()
    {
        Play("""
            {variables: {Asked: false}, run: {states: {Asking: {then: Asking, do: {choice: [
              {text: Where?, if: {not: {has: Asked}}, do: [{set: {Asked: true}}, {say: There.}]},
              {text: Bye, do: {finish: true}}]}}}}}
            """);
        Player.Answer("Where?");
        Player.Listen();
        var box = The<Dialogue.DialogueTreeController>();
        // A choice that is ruled out leaves its slot blank, and the next one does not move up into
        // it.
        Assert.Equal(["", "Bye"], box.choicesText.Take(2).Select(text => text.Text));
        Assert.True(box.makingChoice);
        Player.Answer("Bye");
        Player.Listen();
        Assert.True(Player.HasControl);
    }

    [Fact]
    public void ClearingTheSubtitlesInMidSequenceGivesTheControlsBack()
    {
        Begin();
        Inspect("Stain");
        Player.Advance();
        Player.UntilLine("still wet");
        Assert.False(Player.HasControl);
        // Empty text clears the subtitle, and here it must also end the sequence, whose control
        // lock was confirmed just before.
        Message.Ui.DisplaySubtitleTextEvent!("");
        Assert.True(Player.HasControl);
    }

    [Fact]
    public void StockTreesWorkTheSwitchAndTheCloseView()
    {
        Begin();
        Inspect("Light switch");
        Player.Answer("Yes");
        Until(() => !Named("Lamp").IsActive);

        Inspect("Crack");
        Player.UntilLine("split");
        AssertNear(Named("Close view").Transform.Position, Camera.Main!.Transform.Position);
        Player.Listen();
        // Being within 3.5 m of the player shows that the camera has left the close view.
        Until(() => Vector3.Distance(Camera.Main.Transform.Position, Player.Position) < 3.5f);

        // The document opens without an Inspect, and that takes the controls away, so the walk may
        // stop short at that moment.
        Player.WalkTo(Named("Disk").Transform.Position, unless: () => !Player.HasControl);
        Player.ReadOpenDocument();
        Assert.False(Named("Disk").IsActive);
    }
}

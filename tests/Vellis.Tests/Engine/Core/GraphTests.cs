/*
 * Checks the order in which graph nodes start and stop, how state machines react to events and
 * signals, how dialogues advance, and which graphs are refused. Traced tasks log a plus on start
 * and a minus on stop, and Trace joins those marks into a string to compare. Most tests build
 * their scene with Run from the base class, then advance time with Seconds or Frames before
 * looking at the owner.
 */
namespace Vellis.Tests;

/// <summary>Logs its steps, and runs for the given seconds.</summary>
public sealed class Traced : ActionTask
{
    /// <summary>
    /// The tests pass a bare list such as [a, 0.2], which fills Name and then Seconds by position,
    /// so the order of these two fields matters.
    /// </summary>
    public string Name = "";
    /// <summary>
    /// Without a given time the task never ends by itself and has to be stopped by its parent.
    /// </summary>
    public float Seconds = float.PositiveInfinity;

    protected override void OnExecute() => Log.Info("+" + Name);
    protected override void OnStop() => Log.Info("-" + Name);

    protected override void OnUpdate()
    {
        if (Elapsed >= Seconds)
            End();
    }
}

public sealed class GraphTests : GraphTest
{
    /// <summary>
    /// Keeps only the marks of Traced tasks; the callbacks that Probe logs begin with an object's
    /// name and fall out.
    /// </summary>
    string Trace => string.Join(' ', Lines.Where(line => line[0] is '+' or '-'));

    [Theory]
    [InlineData("[T(a, 0), {has: Flag}, T(b, 0)]", "+a -a")]
    [InlineData("{selector: [{has: Flag}, T(a, 0), T(b, 0)]}", "+a -a")]
    [InlineData("[{parallel: [T(a, 0.2), T(b, 0.1)]}, T(c, 0)]", "+a +b -b -a +c -c")]
    [InlineData("{race: [T(a, 9), T(b, 0.1)]}", "+a +b -b -a")]
    [InlineData("{repeat: T(a, 0), times: 2}", "+a -a +a -a")]
    [InlineData("{selector: [{timeout: 0.1, do: T(a, 9)}, T(b, 0)]}", "+a -a +b -b")]
    [InlineData("{if: {not: {has: Flag}}, do: T(a, 0), else: T(b, 0)}", "+a -a")]
    [InlineData("{parallel: [{priority: [{if: {has: Flag}, do: T(b, 0)}, T(a, 9)]}, [{wait: 0.1}, {set: {Flag: true}}]]}", "+a -a +b -b")]
    [InlineData("{while: {below: {N: 1}}, do: [{add: {N: 1}}, T(a, 9)]}", "+a -a")]
    [InlineData("[{finish: true}, T(a, 0)]", "")]
    [InlineData("[{parallel: [T(a, 9), {call: SetActive, with: false}]}, T(b, 0)]", "+a -a")]
    [InlineData("{states: {A: {do: [T(a, 0), {goto: C}, T(x, 0)], exit: T(e, 0)}, B: [T(b, 0)], C: {do: {has: Flag}, go: [{to: A, after: success}, {to: B, after: failure}]}}}", "+a -a +e -e +b -b")]
    public void NodesStartAndStopTheirTasks(string tree, string trace)
    {
        // Expands the shorthand: T(a, 0) becomes {Vellis.Tests.Traced: [a, 0]}. The lazy match
        // stops at the first closing bracket, so arguments cannot hold one.
        var owner = Run(System.Text.RegularExpressions.Regex.Replace(tree, @"T\((.*?)\)", "{Vellis.Tests.Traced: [$1]}"), "{Flag: false, N: 0}");
        // One second outlasts the short waits of 0.1 and 0.2 but not a task of 9, so a "-a" for
        // such a task proves that its parent stopped it.
        Seconds(1);
        Assert.Equal((trace, false), (Trace, owner.IsRunning));
    }

    [Theory]
    [InlineData("{repeat: {add: {N: 1}}}")]
    [InlineData("{states: {A: {do: {add: {N: 1}}, then: B}, B: [{goto: A}]}}")]
    public void ALoopThatNeverWaitsMakesOnePassAFrame(string tree)
    {
        var owner = Run(tree, "{N: 0}");
        Frames(10);
        // Ten frames give exactly ten additions. Without the limit of one pass a frame, a loop
        // with nothing to wait for would never give the frame back.
        Assert.Equal(10, owner.Blackboard.Get<int>("N"));
    }

    [Fact]
    public void EventsAndSignalsMoveAStateMachineAndACopyHasItsOwn()
    {
        var owner = Run("""
            {states: {Idle: {go: {to: Alert, when: {event: Alarm, into: Who}}},
                      Alert: {do: {call: Vellis.Tests.Probe.Add, with: 5}, go: {to: Idle, when: {signal: Vellis.Tests.Probe.Rung}}}}}
            """.ReplaceLineEndings(""), "{Who: Transform}");
        // Copied before any frame has run, so both machines begin in Idle and only events sent to
        // the copy may move it.
        var copy = owner.SceneObject.Copy().Require<GraphOwner>();
        Frames();
        copy.SendEvent("Other");
        copy.SendEvent("Alarm", Named("Near"));
        Frames(2);
        // The owner heard nothing and stays at 0. The copy ignored Other, moved on Alarm and added
        // 5 once, although two frames passed.
        Assert.Equal(("Idle", "Alert", 0, 5), (owner.State, copy.State, owner.Require<Probe>().Count, copy.Require<Probe>().Count));
        Assert.Equal(Named("Near").Transform, copy.Blackboard.Get<Transform>("Who"));

        copy.Require<Probe>().Ring();
        Frames();
        Assert.Equal("Idle", copy.State);
    }

    [Fact]
    public void ADialogueMovesOnWithinTheAnswerAndOnlyOnce()
    {
        Load("""
            - components:
                DialogueTree:
                  graph:
                    variables: {Name: {string: Ada}}
                    run: [{say: "Hello [Name]"}, {say: Well?}, {choice: [{text: A}, {text: B, do: {finish: false}}]}]
            """);
        List<StatementRequest> said = [];
        ChoiceRequest? choice = null;
        bool? result = null;
        void Offered(ChoiceRequest request) => choice = request;
        // These events are static and outlive the test, so both handlers are removed again before
        // the final assertion.
        DialogueTree.StatementMade += said.Add;
        DialogueTree.ChoiceOffered += Offered;

        The<DialogueTree>().StartGraph(success => result = success);
        said[0].Continue();
        // A repeated answer to the first statement must do nothing; if it counted, it would pass
        // over "Well?" and the choice would already be offered.
        said[0].Continue();
        Assert.Null(choice);
        said[1].Continue();
        // The index counts from zero, so 1 picks B, whose finish: false becomes the result. No
        // frame is run in between: the answers alone drive the dialogue.
        choice!.Select(1);

        DialogueTree.StatementMade -= said.Add;
        DialogueTree.ChoiceOffered -= Offered;
        Assert.Equal(("Hello Ada", false), (said[0].Statement.Text, result));
    }

    /// <summary>
    /// The errors must come while loading, before any frame runs. N is declared as the whole number
    /// 0, hence the Int32 in the second reason.
    /// </summary>
    [Theory]
    [InlineData("{wait: =Nn}", "did you mean 'N'")]
    [InlineData("{GraphActions.WarpTo: {Target: =N}}", "is a Int32")]
    [InlineData("{GraphActions.TweenLight: }", "acts on a Light")]
    [InlineData("{states: {A: {then: Z}}}", "unknown state")]
    public void ABrokenGraphDoesNotLoad(string tree, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => Run(tree, "{N: 0}")).Message);
}

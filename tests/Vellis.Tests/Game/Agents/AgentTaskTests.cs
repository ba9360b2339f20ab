using NavDist;

namespace Vellis.Tests.Game;

public sealed class AgentTaskTests : AgentGraphTest
{
    [Theory]
    [InlineData("Humanoid.Agent.Tasks.CanSeeTarget: {target: Player, offsetAgent: [0, 1.6, 0], offsetTarget: [0, 1.6, 0]}", true)]
    [InlineData("GraphTasks.EnemyCanSeeTarget: {Target: Player, offset: [0, 1.6, 0]}", true)]
    [InlineData("GraphTasks.EnemyCanSeeTarget: {Target: Player, offset: [0, 1.6, 0], viewAngle: 0}", false)]
    [InlineData("GraphTasks.EnemyCanSeeTarget: {Target: Player, viewAngle: 0, awarnessDistance: 5}", true)]
    [InlineData("GraphTasks.EnemyCanSeeTarget: {Target: Player, maxDistance: 3, awarnessDistance: 5}", false)]
    [InlineData(Hunter + ".IsOnCamera: {Collider: ., Offset: [0, 1, 0], Delay: 0.5, layers: [Agent, Wall]}", true)]
    [InlineData(Hunter + ".IsOnCamera: {Collider: ., Offset: [0, 1, 0], Delay: 0.5}", false)]
    public void SightInATreeTakesHalfASecond(string condition, bool comesTrue)
    {
        var graph = Run($"{{until: {{{condition}}}}}");
        Seconds(0.4f);
        Assert.True(graph.IsRunning);
        Seconds(0.2f);
        Assert.Equal(comesTrue, !graph.IsRunning);
    }

    [Fact]
    public void HearingComesBackWithItsStateAndIgnoresNoisesWhileItWindsDown()
    {
        var graph = Run(
            "{states: {Listen: {go: {to: Count, when: {" + Hunter + ".HeardNoiseAlert: {Target: Marker}}}}, Count: {do: {add: {Heard: 1}}, then: Listen}}}",
            "{Heard: 0}");
        foreach (float x in new[] { 1, 2, 3, 4 })
        {
            Seconds(1.2f);
            Message.Detectable.NoiseMadeEvent!(new Vector3(x, 0, -6), 8);
        }

        Seconds(0.1f);
        Assert.Equal((2, 3), (graph.Blackboard.Get<int>("Heard"), Named("Marker").Transform.Position.X));
    }

    [Theory]
    [InlineData(10, 100, "P1 P0 P2")]
    [InlineData(0, 100, "P1")]
    public void ASearchWalksThroughTheNearestUnvisitedNeighbours(int count, int thoroughness, string expected)
    {
        var graph = Run(
            $"[{{wait: 0.1}}, {{{Hunter}.CreateSearchPtList: {{StartingNavPt: P1, NavPtSceneOrdered_READONLY: Points/*, "
                + $"PtsToSearchCount: {count}, ThoroughnessProbability: {thoroughness}, SearchAgendaPts: =Agenda}}}}]",
            "{Agenda: List<NavDist.NavPt>}");
        Seconds(0.2f);
        Assert.Equal(expected, string.Join(' ', graph.Blackboard.Get<List<NavPt>>("Agenda").Select(point => point.Transform.Name)));
    }

    [Theory]
    [InlineData("HideType: CloseToKiller, HidePtSceneOrdered_READONLY: Points/*", "P2")]
    [InlineData("HideType: CloseToPlayer, HidePtSceneOrdered_READONLY: [P3]", "P3")]
    [InlineData("HideType: Random", null)]
    public void AHidePointIsPickedEvenFromAShortListButNotFromAnEmptyOne(string fields, string? expected)
    {
        var graph = Run($"{{{Hunter}.PickHidePt: {{{fields}, SaveAs: =Nook}}}}", "{Nook: Transform}");
        Frames(2);
        Assert.Equal(expected, graph.Blackboard.Get<Transform?>("Nook")?.Name);
        if (expected == null)
            ExpectError("No NavPt");
    }

    [Fact]
    public void AMarkedWalkEndsTurnedLikeItsTargetAndAnInterruptedOneLetsGoOfTheHub()
    {
        var graph = Run("[{try: {timeout: 0.2, do: {Humanoid.Agent.Tasks.NavigateToTarget: {Target: P0, waitTillComplete: true}}}}, "
            + $"{{{Hunter}.SetAndNavigateToTarget: {{Target: Seat, TargetMarker: Marker, matchRotation: true}}}}]");
        Until(() => !graph.IsRunning, 10);
        AssertNear(new Vector3(2, 0, -4), graph.Transform.Position, 0.2f);
        Assert.Equal(90, graph.Transform.EulerAngles.Y, 1f);
        Assert.Null(Message.Agent.ReachedNavigationTargetEvent);
    }

    [Theory]
    [InlineData("LayerWeights: [[2, 1]], transitionDuration: 0.2")]
    [InlineData("LayerWeights: [[2, 1]], transitionDuration: 60")]
    [InlineData("LayerWeights: []")]
    public void TheLayerWeightTaskEndsWithItsStateHoweverTheBlendStands(string fields)
    {
        var graph = Run($"{{{Hunter}.AnimationPlayAndAdjustLayerWeights: {{AnimationName: Peer, EndingAnimationName: Peer, {fields}, "
            + "DefaultLayerWeights: [[2, 0.25]], backDuration: 0.2, returnToDefault: true, waitActionFinished: true}}");
        Seconds(0.5f);
        Assert.True(graph.IsRunning);
        Until(() => !graph.IsRunning, 70);
        Assert.Equal(0.25f, The<Animator>("Agent").GetLayerWeight(2), 0.01f);
        Assert.Null(Message.AnimatorStates.StateExitEvent);
    }
}

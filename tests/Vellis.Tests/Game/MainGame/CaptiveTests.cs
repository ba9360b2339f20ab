/*
 * Checks what becomes of the captive when he is shot or freed, and how a death plays out once the
 * ending is marked. The tests start the scene with Begin, act through events or direct calls, let
 * game time run, and then read the scene.
 */
using OrsoloClone;

namespace Vellis.Tests;

public sealed class CaptiveTests : HouseTest
{
    [Fact]
    public void AKillingShotLeavesABodyInHisPoseAndNobodyToTalkTo()
    {
        Begin();
        var captive = The<Victim>();
        // At 0 the single shot below must kill; the next test sets 100, so that the same shot
        // leaves him crawling.
        captive.crawlProbability = 0;
        Seconds(0.5f);
        // Read before the shot, because his own object is inactive afterwards and the body has to
        // match this pose.
        var hand = captive.Transform.FindDeep("hand_l")!.Position;
        MessagesOrsolo.GunDamageEvent!(captive.collider, 1, default);

        var body = SceneObject.FindComponents<Ragdoll>().Single(ragdoll => ragdoll.Limp);
        AssertNear(hand, body.Figure[Bone.hand_l].Position);
        Assert.False(captive.SceneObject.IsActive || Named("Cage face").IsActive);
        Seconds(4);
        Assert.InRange(body.Figure[Bone.head].Position.Y, -3.65f, -2.7f);
    }

    [Fact]
    public void FreedHeLeavesTheCageAndWoundedHeCrawls()
    {
        Begin();
        var captive = The<Victim>();
        Named("Cage door").GetInChildren<MoveInteractable>()!.CanMove = true;
        captive.fsmOwner.SendEvent("Freed");
        Until(() => captive.Transform.Position.X > 8, seconds: 90);

        captive.crawlProbability = 100;
        MessagesOrsolo.GunDamageEvent!(captive.collider, 1, default);
        Until(() => captive.Transform.FindDeep("head")!.Position.Y < -2.9f);
    }

    [Fact]
    public void OnceMarkedAnyDeathIsTheEnding()
    {
        Begin();
        var lives = The<LivesSystem>();
        lives.PukeEnd();
        Health.Damage(1000);
        Seconds(1);

        Assert.True(Named("Other ending").IsActive);
        Assert.Equal((5, 1), (lives.currentLives, Preferences.GetInt("timesPlayed")));
    }
}

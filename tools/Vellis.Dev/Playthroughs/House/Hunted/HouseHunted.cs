/*
 * Takes one player through two encounters: a chase that is shaken off without loss, then a hiding
 * place that fails. Play runs the first and must end with the Vellis at ease, since
 * HideInPlainSight lures it anew. Waits and checks read the Vellis's true state through the
 * player's Mind.
 */
using OrsoloClone;

namespace Vellis.Dev;

/// <summary>Is heard, seen and chased, and shakes the Vellis off under a bed; is then seen hiding, and has the bed thrown over.</summary>
public sealed class HouseHunted : Playthrough
{
    WaryPlayer player = null!;

    public override string Name => "house-hunted";
    public override string Scene => "House";
    public override int[] Seeds => [1, 2];

    Hunter Vellis => player.Mind;

    protected override void Play()
    {
        player = new WaryPlayer(ControllerType.Mouse) { Evades = false };
        player.Wait(1);
        player.WalkTo(new Vector3(13, 3.6f, 12.2f));
        player.Expect("the Vellis waits out its delay", !Vellis.IsAwake);
        player.Lure();
        player.Step("is spotted");
        player.Until("the chase begins", () => Vellis.Is("Chase"), seconds: 4, player.Watch);
        player.Expect("the chase has its music and its static",
            player.Find<MusicMixer>().State == MusicMixer.StateType.Chase && SceneObject.Find("Vellis static") != null);
        // TryUntil carries on when its time runs out, so the picture is taken even if the gap
        // never closes to 4.5 m.
        player.TryUntil(() => Vector3.Distance(Vellis.Position, player.Position) < 4.5f, seconds: 6, player.Watch);
        player.Step("is chased");

        // At ease means asleep, patrolling or withdrawing; a search still counts as unfinished.
        player.Until("it has given up", () => Vellis.IsAtEase, seconds: 300, () => player.ShakeOff(player.Position));
        player.Wait(0.1f);
        player.Expect("the chase is over, with no life lost", player.Lives.currentLives == 5
            && player.Find<MusicMixer>().State == MusicMixer.StateType.Music && SceneObject.Find("Vellis static") == null);
        player.Step("has shaken it off");
        HideInPlainSight();
    }

    void HideInPlainSight()
    {
        // Only a bed that still stands can be thrown over, and the height keeps to the upper
        // floor.
        var bed = SceneObject.FindComponents<HideBedInteractable>().First(found => !found.flipped && found.Transform.Position.Y > 1);
        player.Evades = true;
        player.WalkTo(bed.exitPt.Position);
        player.Evades = false;
        // The lure comes before the hiding, so that the Vellis knows which bed to go for.
        player.Lure();
        player.HideUnder(bed);
        player.Until("it knows which bed", () => Vellis.Is("Flip"), seconds: 1);
        var killerPt = bed.killerPt.Position;
        var animator = player.Find<Animator>("Vellis");
        player.Until("it bends down", () => animator.GetState(0).IsName("Peer"), seconds: 20, () => player.TurnTowards(killerPt + Vector3.Up * 0.5f));
        player.Step("sees its feet");
        player.Wait(1.7f);
        player.Step("is found");
        player.Until("the bed is thrown over", () => bed.flipped && player.State == PlayerStates.States.Normal, seconds: 4);
        // The condition is never met, so this simply keeps watching for 0.6 seconds.
        player.TryUntil(() => false, seconds: 0.6f, player.Watch);
        // Upright, the pivot's Up.Y is 1; below 0.3 it has tipped by more than about 72 degrees.
        player.Expect("the player is on their feet", !player.R.firstPersonController.isCrouching && bed.pivotMine.Up.Y < 0.3f);
        player.Step("has the bed flipped");
        // Read after the bed is over, so that only a later change counts as the blow.
        var health = player.Health;
        player.Until("the cleaver falls", () => player.Health != health, seconds: 8, player.Watch);
        player.Wait(0.1f);
        player.Step("is struck");
    }
}

using Humanoid;
using TAMSK;

namespace Vellis.Tests;

/// <summary>Opens the camera show, and puts the contestant wherever a test needs her.</summary>
public abstract class CamShowTest : WorldTest
{
    protected CamShowTest()
    {
        Scenes.Open("CamShow");
        Frames(5);
        Copies = The<RetryDeathTAMSK>();
        Contestant = SceneObject.FindByTag(Tags.Player)!;
    }

    protected RetryDeathTAMSK Copies { get; }
    protected SceneObject Contestant { get; }

    protected static int Corpses => SceneObject.FindComponents<VictimRagdoll>(includeInactive: true).Count;

    protected static void Hit(BoneName bone) => Message.Tamsk.InstantDeathEvent!(bone);

    /// <summary>By way of the entrance of its room, which saves there.</summary>
    protected void PutAt(string name, Vector3 offset = default)
    {
        var place = Named(name).Transform;
        place.Root.SceneObject.SetActive(true);
        Contestant.Transform.Position = place.Root.Position.AddZ(2);
        Frames(5);
        Contestant.Transform.Position = place.Position + offset;
        Frames(2);
    }
}

using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>The third-person player in a room with every screen and one of each thing to inspect.</summary>
public abstract class StoryTest : WorldTest
{
    protected ThirdPersonPlayer Player { get; private set; } = null!;

    protected void Begin(ControllerType device = ControllerType.Keyboard)
    {
        Scenes.Open("Parlour");
        Player = new ThirdPersonPlayer(device);
        Seconds(0.3f);
    }

    protected void Give(params string[] items)
    {
        foreach (string item in items)
            Message.Scenario.ItemPickupEvent!(Player.Find<Item>(item));
        Player.Listen();
    }

    protected static void Inspect(string name) => Message.Scenario.InspectEvent!(Named(name).Transform);
}

using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>Runs the real house, with the Vellis at rest and the player put wherever a test needs them.</summary>
public abstract class HouseTest : WorldTest
{
    protected FirstPersonPlayer Player { get; private set; } = null!;
    protected fpsHealth Health => Player.R.Require<fpsHealth>();

    protected void Begin(DifficultyLevel level = DifficultyLevel.Medium)
    {
        DifficultyController.CurrentDifficulty = level;
        Scenes.Open("House");
        Player = new FirstPersonPlayer(ControllerType.Mouse);
        Frames(3);
        The<GraphOwner>("Vellis").SendEvent("Rest");
    }

    protected void Put(Vector3 position)
    {
        Player.R.Transform.Position = position;
        Frames(3);
    }
}

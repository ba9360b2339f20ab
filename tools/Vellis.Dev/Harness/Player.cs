namespace Vellis.Dev;

/// <summary>
/// The person at the controls in a playthrough. It may look at the world, but acts only through the input devices.
/// Each game's own player derives from this and adds its verbs.
/// </summary>
public class Player
{
    /// <summary>Names the point that the playthrough has reached; <c>--shots</c> takes a picture here.</summary>
    public void Step(string name) => Stage.Mark(name);

    /// <summary>Lets frames pass. Any logged error ends the playthrough.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Step();
            if (Log.ErrorCount > 0)
                throw new PlaythroughException("an error was logged: " + Log.Errors[0]);
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / Stage.FrameSeconds));

    /// <summary>Waits for something, doing <paramref name="meanwhile"/> before each frame; false when the time runs out.</summary>
    public bool TryUntil(Func<bool> condition, float seconds, Action? meanwhile = null)
    {
        for (var end = Clock.PreciseRealTime + seconds; !condition(); Frames())
        {
            if (Clock.PreciseRealTime > end)
                return false;
            meanwhile?.Invoke();
        }

        return true;
    }

    /// <summary>As <see cref="TryUntil"/>, but running out of time ends the playthrough.</summary>
    public void Until(string what, Func<bool> condition, float seconds, Action? meanwhile = null)
    {
        if (!TryUntil(condition, seconds, meanwhile))
            throw new PlaythroughException($"waited {seconds} s in vain until {what}");
    }

    public void Expect(string what, bool holds)
    {
        if (!holds)
            throw new PlaythroughException($"expected that {what}");
    }

    public void UntilScene(string name, float seconds = 10) => Until($"{name} is loaded", () => Scenes.Active.Name == name, seconds);

    /// <summary>The first component of this class, on an object of this name if one is given; active or not.</summary>
    public T Find<T>(string? name = null) where T : Component =>
        SceneObject.FindComponents<T>(includeInactive: true).OrderBy(found => !found.SceneObject.IsActive).FirstOrDefault(found => name is null || found.SceneObject.Name == name)
        ?? throw new PlaythroughException($"there is no {typeof(T).Name} {name}");
}

/// <summary>A playthrough did not go as it should.</summary>
public sealed class PlaythroughException(string message) : Exception(message);

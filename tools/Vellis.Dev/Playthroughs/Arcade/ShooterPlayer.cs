namespace Vellis.Dev.Arcade;

/// <summary>Plays the space shooter with the keys and the mouse.</summary>
public sealed class ShooterPlayer : ArcadePlayer
{
    public string TextOf(string name) => Find<UiText>(name).Text;

    /// <summary>Clicks a button, and waits out whatever animation follows.</summary>
    public void Click(string path)
    {
        var button = SceneObject.Find(path) ?? throw new PlaythroughException($"no button {path} is shown");
        Press(button.Require<UiButton>());
        Wait(1.2f);
    }

    /// <summary>Aims at the nearest enemy and flies to the nearest star, or with none about, a little way to that enemy.</summary>
    public void Hunt()
    {
        var enemy = Nearest("enemy");
        if (enemy is { } offset)
            AimAlong(offset);
        Steer(Nearest("star") ?? (enemy?.Length() > 6 ? enemy.Value : Vector2.Zero));
    }

    /// <summary>Flies at the nearest enemy, firing the other way.</summary>
    public void Ram()
    {
        var offset = Nearest("enemy") ?? Vector2.Zero;
        AimAlong(-offset);
        Steer(offset);
    }

    /// <summary>
    /// Plays as someone new to the game: knows only what is on the screen, points at the nearest enemy there, backs away from
    /// one that comes close, and picks up the stars that fall nearby. It neither dodges shots nor hunts off the screen.
    /// </summary>
    public void Newcomer()
    {
        var enemy = NearestSeen("enemy");
        if (enemy is { } offset)
            AimAlong(offset);
        var star = NearestSeen("star");
        Steer(enemy?.Length() < 3 ? -enemy.Value : star?.Length() < 5 ? star.Value : Vector2.Zero, slack: 0.3f);
    }

    static Vector2? NearestSeen(string tag)
    {
        if (ShooterScene.Player is not { } ship)
            return null;

        var seen = SceneObject.FindAllByTag(tag).Where(thing => IsOnScreen(thing.Transform.Position));
        return seen.Select(thing => (Vector2?)(thing.Transform.Position - ship.Transform.Position).XY).MinBy(offset => offset!.Value.Length());
    }

    static bool IsOnScreen(Vector3 point)
    {
        var at = Camera.Main!.WorldToViewport(point);
        return at.X is > 0 and < 1 && at.Y is > 0 and < 1;
    }

    /// <summary>The way from the ship to the nearest thing with a tag.</summary>
    public static Vector2? Nearest(string tag) => ShooterScene.Player is { } ship
        ? SceneObject.FindAllByTag(tag).Select(thing => (Vector2?)(thing.Transform.Position - ship.Transform.Position).XY)
            .MinBy(offset => offset!.Value.Length())
        : null;

    static void AimAlong(Vector2 direction)
    {
        if (ShooterScene.Player is { } ship)
            Devices.Mouse.MoveTo(Camera.Main!.WorldToScreen(ship.Transform.Position + new Vector3(direction.Normalized, 0)).XY);
    }
}

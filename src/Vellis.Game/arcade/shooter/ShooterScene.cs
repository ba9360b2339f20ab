/// <summary>The objects and templates that the space shooter finds by name.</summary>
public static class ShooterScene
{
    public const string PlayerName = "player";
    public const string SpacecraftName = "playerSpacecraft";
    public const string StarName = "star(Clone)";
    public const string FullHealthText = "HEALTH: 100%";

    public static SceneObject? Player => SceneObject.Find(PlayerName);
    public static SceneObject? Spacecraft => SceneObject.Find(SpacecraftName);
    public static collisionWithEnemy? ShipHealth => Spacecraft?.Get<collisionWithEnemy>();

    /// <summary>A component of an object that the scene must have.</summary>
    public static T On<T>(string name) where T : Component =>
        (SceneObject.Find(name) ?? throw new InvalidOperationException($"The scene shows no object named {name}.")).Require<T>();

    public static T OnCanvas<T>() where T : Component => On<T>("Canvas");

    public static void PlaySound(string name) => On<SoundSource>(name).Play();

    public static void Click() => PlaySound("buttonClick");

    public static bool IsBorder(Collider2D collider) => collider.SceneObject.Name.Contains("Border");

    /// <summary>Writes to a text of the in-game interface, if that is shown.</summary>
    public static void Write(string textName, string text)
    {
        if (SceneObject.Find("game")?.Transform.Find(textName) is { } label)
            label.Require<UiText>().Text = text;
    }

    public static void WriteScore(int score) => Write("score", $"SCORE: {score}");

    public static SceneObject Make(string template, Vector3 position)
    {
        var made = Assets.Load<Template>($"shooter/{template}").Spawn(position with { Z = 0 }, Quaternion.Identity);
        made.Name = $"{template}(Clone)";
        return made;
    }

    public static SceneObject MakePlayer()
    {
        var player = Make(PlayerName, Vector3.Zero);
        player.Name = PlayerName;
        return player;
    }
}

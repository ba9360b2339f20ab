/// <summary>A tuft of a random height and turn, which the <see cref="GrassManager"/> culls.</summary>
public sealed class Grass : Component
{
    const float Shortest = 0.5f;
    const float Tallest = 2.1f;

    public static Action<Transform>? RegisterEvent;

    protected override void OnCreate() => Transform.LocalScale = new Vector3(1, Chance.Range(Shortest, Tallest), 1);

    protected override void OnStart()
    {
        Transform.EulerAngles = Transform.EulerAngles with { Y = Chance.Range(0f, 360f) };
        RegisterEvent?.Invoke(Transform);
    }
}

/// <summary>Marks a tuft that is neither varied nor culled.</summary>
public sealed class Grass1 : Component;

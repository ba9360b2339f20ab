namespace OrsoloClone;

/// <summary>Puts the sound below it at a random distance and bearing.</summary>
public sealed class RotateRandom : Component
{
    const float Nearest = 1;
    const float Farthest = 8;

    protected override void OnStart()
    {
        GetInChildren<SoundSource>(includeInactive: true)?.Transform.Position += Vector3.Forward * Chance.Range(Nearest, Farthest);
        Transform.LocalEulerAngles += Vector3.Up * Chance.Range(0f, 360f);
    }
}

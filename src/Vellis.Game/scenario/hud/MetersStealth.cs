namespace Global.Ui;

/// <summary>Two needles that tell how well the player can be seen and heard.</summary>
public sealed class MetersStealth : Component
{
    const float DarkAngle = -74;
    const float LitAngle = 66;
    const float LoudAngle = 60;
    const int Tremble = 15;

    /// <summary>The share of its way that the light needle goes in a second, so that it settles in about a quarter of one.</summary>
    const float LightNeedleSpeed = 12;

    public float soundNeedleReturnSpeed = 3;

    /// <summary>Left empty, the one on the object tagged as the player.</summary>
    public Detectable.SightDetectable? sightDetectablePlayer;

    public Transform lightNeedle = null!;
    public Transform soundNeedle = null!;
    public Quaternion soundZero = Needle(-60);

    public void NoiseUpdate(Transform? agent, Vector3 position, float radius) =>
        soundNeedle.LocalRotation = Needle(radius switch { <= 2 => -45, <= 4 => -30, <= 8 => 0, _ => LoudAngle });

    public void NoiseLength(float radius, float length) =>
        Scheduler.During(length, () => soundNeedle.LocalRotation = Needle(LoudAngle + Chance.Picture.Range(-Tremble, 0)), this);

    protected override void OnEnable()
    {
        Message.Detectable.NoiseAlertEvent += NoiseUpdate;
        Message.Detectable.NoiseLengthEvent += NoiseLength;
    }

    protected override void OnDisable()
    {
        Message.Detectable.NoiseAlertEvent -= NoiseUpdate;
        Message.Detectable.NoiseLengthEvent -= NoiseLength;
    }

    protected override void OnStart()
    {
        sightDetectablePlayer ??= SceneObject.FindByTag(Tags.Player)?.GetInChildren<Detectable.SightDetectable>();
        FrameLoop.Start(MoveNeedles, this);
    }

    /// <summary>Needles face away from the viewer, so a growing angle turns them clockwise.</summary>
    static Quaternion Needle(float angle) => Rotations.Euler(0, 180, angle);

    void MoveNeedles()
    {
        soundNeedle.LocalRotation = Quaternion.Lerp(soundNeedle.LocalRotation, soundZero, Scalar.Clamp01(soundNeedleReturnSpeed * Clock.Delta));
        var reading = Needle(float.Lerp(DarkAngle, LitAngle, Scalar.Clamp01(sightDetectablePlayer?.Illumination ?? 0)));
        lightNeedle.Rotation = Rotations.Slerp(lightNeedle.Rotation, reading, LightNeedleSpeed * Clock.Delta);
    }
}

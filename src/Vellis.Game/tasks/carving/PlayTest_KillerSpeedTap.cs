using Humanoid;

/// <summary>Runs a play test of the enemy's speed: comma and full stop move the slider, and shaking the enemy off wins.</summary>
public sealed class PlayTest_KillerSpeedTap : Component
{
    const float SliderRate = 0.5f;

    public UiSlider killerSpeed = null!;
    public SceneEvent WinEvent = new();
    public Motor2d Motor2dKiller = null!;

    public void SetKillerSpeed(float value) => Motor2dKiller.MoveSpeedMultiplier = value;

    protected override void OnEnable() => Message.Enemy.DespawnEvent += Win;

    protected override void OnDisable() => Message.Enemy.DespawnEvent -= Win;

    protected override void OnStart() => Pointer.Locked = true;

    protected override void OnUpdate()
    {
        if (Devices.Keyboard.WasPressed(Key.Escape))
            Simulation.Quit();

        if (Devices.Keyboard.IsHeld(Key.Period))
            killerSpeed.Value += SliderRate * Clock.Delta;

        if (Devices.Keyboard.IsHeld(Key.Comma))
            killerSpeed.Value -= SliderRate * Clock.Delta;
    }

    void Win() => WinEvent.Invoke();
}

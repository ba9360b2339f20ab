/// <summary>Moves its object along its own axes with W, A, S and D.</summary>
public sealed class movement : Component
{
    const float Speed = 2;

    protected override void OnUpdate() =>
        Transform.Position += (Transform.Right * Axis(Key.D, Key.A) + Transform.Up * Axis(Key.W, Key.S)) * (Speed * Clock.Delta);

    static int Axis(Key more, Key less) => (Devices.Keyboard.IsHeld(more) ? 1 : 0) - (Devices.Keyboard.IsHeld(less) ? 1 : 0);
}

namespace PlayerNew;

/// <summary>The player's steps: louder at a run and silent in a crouch.</summary>
public sealed class Footsteps : GroundFootsteps
{
    const float WalkVolume = 0.1f;
    const float RunVolume = 0.25f;

    [Nearest] public Motor motor = null!;

    protected override PrototypeMotor Walker => motor;
    protected override float RunsFrom => 0.8f;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FootstepAudioSource.Volume = motor.crouching ? 0 : ForwardSpeed < RunsFrom ? WalkVolume : RunVolume;
    }
}

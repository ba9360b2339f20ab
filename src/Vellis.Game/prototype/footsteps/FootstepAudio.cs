/// <summary>The steps of a character on the first motor.</summary>
public sealed class FootstepAudio : GroundFootsteps
{
    [Nearest] public ThirdPersonCharacterCustom characterController = null!;

    protected override PrototypeMotor Walker => characterController;
    protected override float RunsFrom => 0.6f;
}

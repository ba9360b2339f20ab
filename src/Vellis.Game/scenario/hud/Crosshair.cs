using Humanoid.PlayerCharacter;

/// <summary>The mark in the middle of the screen while a gun is aimed.</summary>
public sealed class Crosshair : HudPanel
{
    public void CrosshairToggle(bool shown) => canvas.SetActive(shown);

    public void CameraModeChange(RightAxisController.ModeType mode) => canvas.SetActive(false);

    protected override void OnEnable()
    {
        Message.Ui.CrosshairToggleEvent += CrosshairToggle;
        Message.Player.CameraModeChangeEvent += CameraModeChange;
    }

    protected override void OnDisable()
    {
        Message.Ui.CrosshairToggleEvent -= CrosshairToggle;
        Message.Player.CameraModeChangeEvent -= CameraModeChange;
    }
}

namespace GraphTasks;

/// <summary>Announces something on the hub and succeeds in the same tick.</summary>
public abstract class EventTask : ActionTask
{
    protected abstract void Raise();

    protected sealed override void OnExecute()
    {
        Raise();
        End();
    }
}

/// <summary>Tells the player that the enemy's attack has begun or is over.</summary>
public sealed class AlertPlayerEnemyIsAttacking : EventTask
{
    public Enums.Toggle Mode;

    protected override void Raise() => (Mode == Enums.Toggle.Start ? Message.Enemy.AttackStartedEvent : Message.Enemy.AttackStoppedEvent)?.Invoke();
}

/// <summary>Shows or hides the letterbox bars.</summary>
public sealed class Widescreen : EventTask
{
    public Param<bool> Toggle = false;

    public override string Info => $"Widescreen {(Toggle.Value ? "On" : "Off")}";

    protected override void Raise() => Message.Ui.WidescreenToggleEvent?.Invoke(Toggle.Value);
}

/// <summary>Shows a subtitle; an empty text hides it.</summary>
public sealed class WriteSubtitle : EventTask
{
    public Param<string> Subtitle = new();

    public override string Info => Subtitle.Value == "" ? "Clear subtitle" : $"<b>Write</b> {Subtitle.Value}";

    protected override void Raise() => Message.Ui.DisplaySubtitleTextEvent?.Invoke(Subtitle.Value);
}

/// <summary>Empties the dialogue box.</summary>
public sealed class SubtitleUiClear : EventTask
{
    protected override void Raise() => Message.Scenario.SubtitleClearDialogueTreeEvent?.Invoke();
}

/// <summary>Starts the chase music, or goes back from it to the default track.</summary>
public sealed class ChaseMusicPlay : EventTask
{
    public enum ModeType { Play, Stop }

    public ModeType Mode;

    public override string Info => $"Music Chase <b>{Mode}</b>";

    protected override void Raise() => (Mode == ModeType.Play ? Message.Audio.ChasePlayEvent : Message.Audio.ChaseStopRestartDefaultEvent)?.Invoke();
}

/// <summary>Plays the jump-scare sting.</summary>
public sealed class JumpscarePlay : EventTask
{
    protected override void Raise() => Message.Audio.JumpscareEvent?.Invoke();
}

/// <summary>Cuts to an angle; with none, back to the player's own camera.</summary>
public sealed class CamAngleChange : EventTask
{
    public Param<CamAngle?> Angle = new();

    public override string Info => $"<b>Cam change:</b> {NameOf(Angle.Value, "Back to Right Axis")}";

    protected override void Raise() => Message.Camera.CamAngleChangeEvent?.Invoke(Angle.Value);
}

/// <summary>Switches the input map.</summary>
public sealed class SwapInputMap : EventTask
{
    public Param<InputNames.Maps> ChangeTo = new();

    public override string Info => $"<b>Input Map:</b> {ChangeTo.Value}";

    protected override void Raise() => Message.Input.SwapMapEvent?.Invoke(ChangeTo.Value, null);
}

/// <summary>Hands over from a death scene to the retry screen.</summary>
public sealed class DeathSceneFinished : EventTask
{
    protected override void Raise() => Message.Scenario.DeathSceneFinishedEvent?.Invoke();
}

/// <summary>Takes the third-person player's body for a scripted scene, or gives it back.</summary>
public sealed class PlayerSwapToAgent : EventTask
{
    public Humanoid.PlayerCharacter.SwapToAgent.StateType State = Humanoid.PlayerCharacter.SwapToAgent.StateType.Agent;
    public Param<Transform?> WarpTo = new();
    public Param<bool> HideHandEquippedItem = false;

    public override string Info => $"<b>Player swap to</b> {State} <b>Warp:</b> {NameOf(WarpTo.Value, "Stay here")}";

    protected override void Raise() => Message.Player.SwapToAgentEvent?.Invoke(State, WarpTo.Value, HideHandEquippedItem.Value);
}

namespace OrsoloClone.Tasks;

/// <summary>Puts the player into a state.</summary>
public sealed class PlayerStateChange : ActionTask
{
    public PlayerStates.States newState;

    /// <summary>If set, it is told directly as well as through the hub.</summary>
    public PlayerStates? playerStates;

    public override string Info => $"<b>Player State</b> {newState}";

    protected override void OnExecute()
    {
        Log.Info("Player State Change Called: " + newState);
        MessagesOrsolo.PlayerStateChangeEvent?.Invoke(newState);
        playerStates?.ChangeState(newState);
        End();
    }
}

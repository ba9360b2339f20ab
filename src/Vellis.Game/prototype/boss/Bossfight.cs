using AgentOld;

/// <summary>The arena's trigger: starts the fight once, and holds the way out shut until the killer is dead.</summary>
public sealed class Bossfight : PlayerTrigger
{
    public static Action? BossBattleEvent;

    public RigidBody DoorRigibody = null!;
    public Transform? KillerSpawn;

    /// <summary>Gone when the fight starts.</summary>
    public SceneObject WoodBoard = null!;

    [Nearest] public Collider colliderMine = null!;
    public aHealth? killerHealth;

    public void UnlockDoor(Transform killer) => DoorRigibody.SetLoose(true);

    protected override void OnEnable() => aHealth.KillerDeadEvent += UnlockDoor;

    protected override void OnDisable() => aHealth.KillerDeadEvent -= UnlockDoor;

    protected override void OnStart() => DoorRigibody.SetLoose(false);

    protected override void PlayerEntered()
    {
        colliderMine.Enabled = false;
        WoodBoard.SetActive(false);
        BossBattleEvent?.Invoke();
    }
}

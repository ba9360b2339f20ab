/*
 * Switches one body between player control and navigation by an agent. A swap, by call or by
 * message, may hide the held items and warp the body, then sets State, whose setter turns one
 * side's components off and the other's on. Each side has its own animator graph, put in by
 * UseGraph. The player needs an inventory, as BecomePlayer shows what the right hand holds.
 */
using Humanoid.Agent;

namespace Humanoid.PlayerCharacter;

/// <summary>Lends the player's body to a graph for a scripted scene, and takes it back.</summary>
public sealed class SwapToAgent : Component
{
    public enum StateType { Player, Agent }

    [Nearest] public pReferences rPlayer = null!;
    [Nearest] public aReferences rAgent = null!;
    public AnimatorGraph playerController = null!;
    public AnimatorGraph agentController = null!;

    StateType state;

    [Runtime]
    public StateType State
    {
        get => state;
        set
        {
            // There is no test for an unchanged value: OnStart relies on this to run BecomePlayer
            // although state already reads Player.
            if (value == StateType.Agent)
                BecomeAgent();
            else if (value == StateType.Player)
                BecomePlayer();

            state = value;
        }
    }

    SceneObject HeldItems => rPlayer.Inventory!.HandLockR.SceneObject;

    public void SwapTo(StateType newState) => SwapTo(newState, null, false);

    public void SwapTo(StateType newState, Transform? warp) => SwapTo(newState, warp, false);

    public void SwapTo(StateType newState, Transform? warp, bool hide)
    {
        if (hide)
            HeldItems.SetActive(false);

        // The warp comes before the state change, because BecomePlayer moves the camera rig to
        // where the body then stands.
        if (warp.Exists())
            rPlayer.Transform.SetTo(warp);

        State = newState;
    }

    protected override void OnEnable() => Message.Player.SwapToAgentEvent += SwapTo;

    protected override void OnDisable() => Message.Player.SwapToAgentEvent -= SwapTo;

    protected override void OnStart() => State = StateType.Player;

    void BecomeAgent()
    {
        // Stopped first, so that its physics step no longer moves the body that the agent is about
        // to steer.
        rPlayer.MotorController.Enabled = false;
        rPlayer.MotorMain.ResetAnimatorVariables();
        UseGraph(agentController);
        rPlayer.MotorMain.Control3d = false;
        rAgent.NavMeshAgent.Enabled = true;
        rAgent.NavigationController.Enabled = true;
    }

    void BecomePlayer()
    {
        // BecomeAgent does not touch the collider, the physics or the root motion. They are set
        // here so that the player gets a working body whatever the scene did to them.
        rPlayer.Collider.Enabled = true;
        rPlayer.Rigidbody.IsKinematic = false;
        rPlayer.Rigidbody.UseGravity = true;
        rPlayer.MotorMain.RootMotion = Motor2dBase.RootMotionType.Override;
        rPlayer.RightAxisRigMove.MoveTo(rPlayer.Transform);
        // Undoes a hide, including one asked for in this same swap.
        HeldItems.SetActive(true);
        rPlayer.MotorController.Enabled = true;
        UseGraph(playerController);
        rAgent.NavMeshAgent.Enabled = false;
        rAgent.NavigationController.Enabled = false;
    }

    void UseGraph(AnimatorGraph graph)
    {
        rPlayer.Animator.Graph = graph;

        // A new graph starts from its first states, which would open the hand round what it holds.
        if (rPlayer.HandAnimation is { } hands)
            hands.State = hands.State;
    }
}

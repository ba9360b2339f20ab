/*
 * Gives scene events a few simple orders and passes them to the character's navigation, animation
 * and prop components. Most orders first set State, whose setter switches the agent, the physics
 * and the source of root motion to suit, and then start the walk or the animation. Props are
 * spawned on first need and kept.
 */
using static Humanoid.Agent.NavigationControllerBase;

namespace Humanoid.Agent;

/// <summary>The front of a peaceful character, for scene events and graphs: walk there, do this, hold that.</summary>
public sealed class Npc : Component
{
    public enum StateType
    {
        Navigate,
        Animate,
        AnimateNoPhysics,
        Off,
    }

    const string PropsTemplate = "Agent Props";
    const float BlendOutTime = 0.1f;
    const float SettleTime = 0.1f;
    const float MatchTime = 0.5f;

    [Nearest] public aReferences r = null!;

    aProps? props;
    StateType state;

    [Runtime]
    public StateType State
    {
        get => state;
        // There is no early exit for an unchanged value: WarpTo relies on assigning the same state
        // again to restore its settings. The object is activated first, so any state but Off
        // brings a hidden character back.
        set
        {
            bool hasPhysics = value != StateType.AnimateNoPhysics;
            r.Object.SetActive(true);
            r.NavMeshAgent.Enabled = hasPhysics;
            r.Rigidbody.IsKinematic = !hasPhysics;
            r.Rigidbody.UseGravity = hasPhysics;
            // Animate has no case of its own, so it leaves RootMotion as the previous state set
            // it.
            switch (value)
            {
                case StateType.Off:
                    r.Object.SetActive(false);
                    break;
                case StateType.AnimateNoPhysics:
                    r.Motor2d.RootMotion = Motor2d.RootMotionType.Off;
                    break;
                case StateType.Navigate:
                    r.Motor2d.RootMotion = Motor2d.RootMotionType.Override;
                    r.AnimationController.Stop();
                    break;
            }

            state = value;
        }
    }

    public void StateSet(StateType newState) => State = newState;

    public void AnimatePhysics(AnimType animation, bool loop, float transitionStartTime)
    {
        State = StateType.Animate;
        r.AnimationController.Play(animation, loop, transitionStartTime, BlendOutTime);
    }

    public void AnimateAtTransform(Transform target, AnimType animation, bool loop, float transitionStartTime)
    {
        State = StateType.AnimateNoPhysics;
        r.AnimationController.Play(animation, loop, transitionStartTime, BlendOutTime);
        // The move to the target waits until the blend is over: a transition of 0.3 seconds places
        // the character after 0.4. The target's pose is read at that moment, not when the order is
        // given.
        this.Invoke(() => r.Transform.SetTo(target), transitionStartTime + SettleTime);
    }

    public void WarpTo(Transform destination)
    {
        var cached = state;
        r.NavigationController.WarpTo(destination, false);
        // The controller's warp leaves the agent disabled and the body kinematic. Assigning the
        // state again undoes that for every state except AnimateNoPhysics, which wants it so.
        State = cached;
    }

    public void NavTo(Transform target)
    {
        // The state comes first because it enables the agent, which must be on before it is given
        // a path.
        State = StateType.Navigate;
        r.NavigationController.NavTo(target);
    }

    public void NavTo(Transform target, SpeedNav speed)
    {
        r.NavigationController.Speed = speed;
        NavTo(target);
    }

    public void NavToCallback(Transform target, Action? callback)
    {
        State = StateType.Navigate;
        r.NavigationController.NavToCallback(target, callback);
    }

    /// <summary>Walks to a target and then settles onto its very place and heading.</summary>
    public void NavToExact(Transform target, SpeedNav speed)
    {
        r.NavigationController.Speed = speed;
        r.NavigationController.NavToCallback(target, () =>
        {
            // The marker has the target's rotation, and in CalculatePath mode the point the path
            // leads to, which may be the nearest ground on the mesh. The event goes out as the
            // half-second settling begins, not when it ends.
            r.NavigationController.MatchMarkerPosRot(MatchTime);
            Message.Agent.ReachedNavigationTargetEvent?.Invoke(r.Transform);
        });
    }

    public void UseProp(PropType prop) => Props().Prop = prop;

    protected override void OnStart() => Props();

    /// <summary>
    /// UseProp may come before OnStart, so whichever is first does the spawning. Without a right
    /// hand the props are still kept, and the error is logged only once.
    /// </summary>
    aProps Props()
    {
        if (props != null)
            return props;

        props = Assets.Load<Template>(PropsTemplate).Spawn(r.Transform).Require<aProps>();
        if (r.CharacterModel.Armature.TryGetValue(BoneName.hand_r, out var hand))
            props.SetHandBone(hand);
        else
            Log.Error($"{SceneObject.Name} has no right hand to hold props with");

        return props;
    }
}

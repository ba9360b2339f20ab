namespace Vellis.Engine;

/// <summary>Code attached to a state of an animator graph. Every animator runs a copy of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>Called on every update while the state plays, its fades included.</summary>
    public virtual void OnUpdate(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>Called when the state has faded out.</summary>
    public virtual void OnExit(Animator animator, AnimatorStateInfo state)
    {
    }
}

namespace Vellis.Engine;

public abstract partial class Component
{
    /// <summary>Whether <see cref="OnAnimatorMove"/> is overridden; found out the first time that it is called.</summary>
    bool takesRootMotion = true;

    /// <summary>
    /// Called after the animator on this object has posed it. A component that overrides this moves the object itself, from
    /// <see cref="Animator.DeltaPosition"/>, and the animator no longer does. An override has no need to call this one.
    /// </summary>
    protected virtual void OnAnimatorMove() => takesRootMotion = false;

    internal bool OfferRootMotion()
    {
        if (!takesRootMotion || !IsActiveAndEnabled)
            return false;

        if (HasStarted)
            OnAnimatorMove();
        return HasStarted && takesRootMotion;
    }
}

namespace Vellis.Engine;

public partial class Component
{
    internal static readonly Action<Component, Collider2D> Enter2D = (component, other) => component.OnTriggerEnter2D(other);
    internal static readonly Action<Component, Collider2D> Stay2D = (component, other) => component.OnTriggerStay2D(other);

    /// <summary>Another object's 2D collider has begun to overlap this object's, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Called in each later physics step for as long as the overlap lasts.</summary>
    protected virtual void OnTriggerStay2D(Collider2D other) { }
}

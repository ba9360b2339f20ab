/*
 * Keeps a list of components for each per-frame callback, and queues for pending starts and
 * deferred destruction. Join fills the lists, and Run empties the start queue before it walks one
 * of them. Refresh and Destroy work on whole object trees: both settle activity through
 * RefreshActive, and Destroy then ends the components and discards the roots. Destroyed components
 * stay in the lists until DestroyDoomed sweeps them out.
 */
using System.Reflection;

namespace Vellis.Engine;

/// <summary>
/// The first three values index listeners, so they must stay first and in the order of perFrame;
/// their names, with On in front, must match methods of Component.
/// </summary>
enum Callback { PhysicsStep, Update, LateUpdate, Create, Enable, Start, Disable, Destroy }

/// <summary>Calls components in the order of their creation, and carries out deferred destruction.</summary>
static class Lifecycle
{
    static readonly Callback[] perFrame = [Callback.PhysicsStep, Callback.Update, Callback.LateUpdate];
    static readonly List<Component>[] listeners = [[], [], []];
    static readonly Dictionary<Type, Callback[]> overridden = [];
    static readonly Queue<Component> unstarted = [];
    static readonly Queue<SceneMember> doomed = [];

    /// <summary>Lists for <see cref="Refresh"/> to reuse. It needs several, because a callback may activate more objects.</summary>
    static readonly Stack<List<Component>> spareLists = [];

    static bool hasDead;

    public static void Join(Component component)
    {
        var type = component.GetType();
        if (!overridden.TryGetValue(type, out var callbacks))
            overridden[type] = callbacks = Overridden(type);
        foreach (var callback in callbacks)
            listeners[(int)callback].Add(component);
    }

    public static void StartLater(Component component) => unstarted.Enqueue(component);

    public static void DestroyLater(SceneMember member) => doomed.Enqueue(member);

    public static void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void Run(Callback callback)
    {
        StartNew();
        var list = listeners[(int)callback];
        // The count is fixed first: with five listeners, a sixth that joins during the pass waits
        // for the next one, and the growing list does not break the loop.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is not { IsActiveAndEnabled: true, HasStarted: true } component)
                continue;
            if (FrameAllocations.Enabled)
                FrameAllocations.Call(component, callback);
            else
                component.Call(callback);
        }
    }

    /// <summary>Brings objects in line with their active flags. Every <c>OnCreate</c> among them precedes any <c>OnEnable</c>.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.RefreshActive(affected);

        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.FollowActivity();

        affected.Clear();
        spareLists.Push(affected);
    }

    /// <summary>Destroys at once. Every <c>OnDisable</c> among the objects precedes any <c>OnDestroy</c>.</summary>
    public static void Destroy(params ReadOnlySpan<SceneObject> roots)
    {
        // A dying root cannot count as active, so Refresh switches it off together with its active
        // descendants.
        foreach (var root in roots)
            root.IsDying = true;
        Refresh(roots);

        foreach (var root in roots)
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                component.End();
        }

        foreach (var root in roots)
            root.Discard();
        hasDead = true;
    }

    public static void DestroyDoomed()
    {
        // A member queued twice, or already destroyed along with its parent, matches neither
        // pattern and is passed over; one queued during the loop is still handled by it.
        while (doomed.TryDequeue(out var member))
        {
            if (member is SceneObject { IsDestroyed: false } sceneObject)
            {
                Destroy(sceneObject);
            }
            else if (member is Component { IsDestroyed: false } component)
            {
                component.End();
                component.SceneObject.ComponentList.Remove(component);
                hasDead = true;
            }
        }

        if (!hasDead)
            return;

        hasDead = false;
        foreach (var list in listeners)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>
    /// The lookup finds the most derived declaration, so Component as the declarer means no
    /// override. A type that overrides only OnUpdate yields Update alone and joins just
    /// listeners[1].
    /// </summary>
    static Callback[] Overridden(Type type) => Array.FindAll(perFrame, callback =>
        type.GetMethod("On" + callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}

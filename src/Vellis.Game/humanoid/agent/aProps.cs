/*
 * Gathers the objects below the agent into a list once, then switches them on and off by name.
 * OnCreate fills the list through Gather, and the Prop setter, which Use also goes through, works
 * only on that list. SetHandBone is separate: it gives the carrier of the props the bone to
 * follow.
 */
namespace Humanoid.Agent;

/// <summary>What an agent can hold. The prop's object has the same name.</summary>
public enum PropType
{
    None,
    BeerCan,
    Phone,
}

/// <summary>Shows one prop at a time in an agent's right hand.</summary>
public sealed class aProps : Component
{
    readonly List<SceneObject> props = [];
    FollowPositionAndRotation? rightHandLock;
    PropType prop;

    [Runtime]
    public PropType Prop
    {
        get => prop;
        set
        {
            // Hiding all of them first keeps at most one prop visible, whatever was shown before.
            props.ForEach(held => held.SetActive(false));
            var shown = props.Find(held => held.Name == value.ToString());
            // None needs no object of its own, so a failed search is an error only for the other
            // values.
            if (value != PropType.None && shown == null)
            {
                Log.Error($"{SceneObject.Name} has no prop {value}");
                return;
            }

            shown?.SetActive(value != PropType.None);
            prop = value;
        }
    }

    /// <summary>
    /// The first successful search is kept; while there is no carrier, each use searches again.
    /// </summary>
    FollowPositionAndRotation? Carrier => rightHandLock ??= GetInChildren<FollowPositionAndRotation>(includeInactive: true);

    public void Use(PropType prop) => Prop = prop;

    public void SetHandBone(Transform bone)
    {
        if (Carrier is { } carrier)
            carrier.target = bone;
        else
            Log.Error($"{SceneObject.Name} has nothing to carry props with");
    }

    protected override void OnCreate()
    {
        // The list has to be filled first, because the setter can hide only what is in it.
        Gather(Transform);
        Prop = PropType.None;
    }

    void Gather(Transform node)
    {
        // The agent's root and the carrier stay out of the list, since hiding either would hide
        // the props below it too.
        if (node.Name != SceneObject.Name && node.SceneObject.Name != Carrier?.SceneObject.Name)
            props.Add(node.SceneObject);

        foreach (var child in node.Children)
            Gather(child);
    }
}

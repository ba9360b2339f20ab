namespace Vellis.Engine;

/// <summary>A box that agents keep out of while it is enabled. When it carves, their paths lead round it or end at it.</summary>
public sealed class NavObstacle : Component
{
    // A carving obstacle that has moved or turned less than this is left where it was cut out.
    const float LeastMove = 0.1f;
    const float LeastTurn = 0.999f;

    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    NavBox? carved;

    /// <summary>When off, the mesh stays whole and agents only steer clear of the box as they come near.</summary>
    public bool Carves
    {
        get;
        set
        {
            field = value;
            if (Navigation.Obstacles.Contains(this))
                Follow();
        }
    } = true;

    internal NavBox Box => NavBox.On(Transform, Center, Size);

    internal void Follow()
    {
        var box = Box;
        bool isInPlace = carved is { } old && Vector3.Distance(old.Center, box.Center) < LeastMove
            && Vector3.Distance(old.Size, box.Size) < LeastMove && MathF.Abs(Quaternion.Dot(old.Rotation, box.Rotation)) > LeastTurn;
        if (Carves && isInPlace)
            return;

        Restore();
        if (Carves)
        {
            carved = box;
            NavMesh.Carve(box);
        }
    }

    protected override void OnEnable()
    {
        Navigation.Obstacles.Add(this);
        Follow();
    }

    protected override void OnDisable()
    {
        Navigation.Obstacles.Remove(this);
        Restore();
    }

    void Restore()
    {
        if (carved is { } box)
            NavMesh.Restore(box);

        carved = null;
    }
}

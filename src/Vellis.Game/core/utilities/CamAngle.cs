/// <summary>Marks a place from which the cut-scene camera can look.</summary>
public class CamAngle : Component
{
    public float FieldOfView = 60;

    /// <summary>The camera looks at this while it holds the angle.</summary>
    public Transform? LockTarget;

    /// <summary>The camera follows the marker's position while it holds the angle.</summary>
    public bool LockPos;

    /// <summary>The camera follows the marker's rotation while it holds the angle.</summary>
    public bool LockRot;
}

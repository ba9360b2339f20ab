/// <summary>Holding a body and letting it go.</summary>
public static class RigidBodyExtentions
{
    /// <summary>A loose body falls and can be pushed; any other stays where it is put.</summary>
    public static void SetLoose(this RigidBody body, bool loose)
    {
        body.IsKinematic = !loose;
        body.UseGravity = loose;
    }
}

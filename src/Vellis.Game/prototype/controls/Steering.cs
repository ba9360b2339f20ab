/// <summary>How the prototype's controls read a stick.</summary>
public static class Steering
{
    /// <summary>The world direction of a stick as seen from a camera; along the world's axes without one.</summary>
    public static Vector3 FromView(Transform? view, float horizontal, float vertical) => view.Exists()
        ? vertical * view.Forward.Flat.Normalized + horizontal * view.Right
        : new Vector3(horizontal, 0, vertical);

    /// <summary>Walking is half the stick; running and crouching take all of it.</summary>
    public static Vector3 Paced(Vector3 move, bool run, bool crouch) => run || crouch ? move : move * 0.5f;
}

/// <summary>Copies of vectors with one part changed, and distances.</summary>
public static class Vector23Extensions
{
    /// <summary>
    /// The with expression builds a copy, so the vector passed in stays unchanged and the caller
    /// must store the result.
    /// </summary>
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };
    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// Goes through SetX, so this too returns a changed copy: (2, 5) with 3 added gives (5, 5).
    /// </summary>
    public static Vector2 AddX(this Vector2 vector, float x) => vector.SetX(vector.X + x);
    public static Vector2 AddY(this Vector2 vector, float y) => vector.SetY(vector.Y + y);
    public static Vector3 AddX(this Vector3 vector, float x) => vector.SetX(vector.X + x);
    public static Vector3 AddY(this Vector3 vector, float y) => vector.SetY(vector.Y + y);
    public static Vector3 AddZ(this Vector3 vector, float z) => vector.SetZ(vector.Z + z);

    /// <summary>A number between the vector's two parts.</summary>
    public static float Random(this Vector2 range) => Chance.Range(range.X, range.Y);

    /// <summary>
    /// Ignores the value it is called on and returns the argument; the receiver serves only to pick
    /// the overload.
    /// </summary>
    public static Vector3 Clone(this Vector3 _, Vector3 other) => other;
    public static Quaternion Clone(this Quaternion _, Quaternion other) => other;

    /// <summary>
    /// Counts the height difference too: from (0, 0, 0) to (3, 4, 0) this gives 5, while Distance2d
    /// gives 3.
    /// </summary>
    public static float Distance(this Vector3 from, Vector3 to) => (to - from).Length();

    /// <summary>The distance as seen from above.</summary>
    public static float Distance2d(this Vector3 from, Vector3 to) => (to - from).XZ.Length();

    /// <summary>
    /// The receiver plays no part; (1, 2, 3) gives (1, 3), so the result's Y holds the world Z.
    /// </summary>
    public static Vector2 Vec3_XZ(this Vector2 _, Vector3 vector) => vector.XZ;
}

namespace Vellis.Desktop;

static class WorldLettering
{
    public static Texture? Prepare(Text3D text) => null;

    public static void Write(Text3D text, TriangleList triangles)
    {
    }
}

/*
 * Sorts one view's loose pieces and draws them in that order, after the blob shadows. Shapes and
 * text gather in one triangle list, which goes out when the look changes; meshes are drawn at
 * once, part by part. Whatever is in the list belongs to the pending material, texture and source,
 * so those may change only once the list is flushed or when the new shape can share its draw.
 */
namespace Vellis.Desktop;

/// <summary>Draws glass, sprites, text and particles after the solid world: by sorting order, then from far to near.</summary>
sealed class SeeThroughPass(MeshCopies meshes, SurfaceShading shading) : IDisposable
{
    readonly List<Entry> entries = [];
    readonly TriangleList triangles = new();
    readonly GpuMesh stream = new();
    (Material Material, Texture? Texture, Drawable? Source) pending = (Material.Plain, null, null);

    public void Draw(Sight sight)
    {
        BlobShadows.Write(sight, triangles);
        // The shadows wait as an ordinary pending batch, which the first entry of another look, or
        // the last Flush, sends out.
        if (!triangles.Vertices.IsEmpty)
            pending = (BlobShadows.Material, BlobShadows.Material.Texture, null);

        Sort(sight);
        foreach (var entry in entries)
            Draw(entry.Piece.Owner, sight.View);
        Flush();
        entries.Clear();
    }

    public void Dispose() => stream.Dispose();

    void Sort(Sight sight)
    {
        var view = sight.View;
        foreach (var piece in sight.Loose)
        {
            var drawable = piece.Owner;
            if (drawable.Solid is not null && !drawable.HasSeeThroughParts)
                continue;

            var material = drawable.Renderer.MaterialOf(0);
            // The first match wins, so a material that is both on top and an overlay lands in
            // stage 3.
            int stage = material.AlwaysOnTop ? 3 : material.Overlay ? 1 : drawable.Solid is null && !material.IsSeeThrough ? 0 : 2;
            var away = piece.Centre - view.Position;

            // Millimetres, so that sprites in one plane tie, and keep the order of their creation.
            float distance = MathF.Round((view.IsOrthographic ? Vector3.Dot(away, view.Forward) : away.Length()) * 1000);
            // Negated, so that far comes first: 5 m gives -5000 and sorts before -2000 for 2 m.
            // Overlays ignore distance and go by sorting order, then Id.
            entries.Add(new Entry((stage, drawable.Renderer.SortingOrder, stage == 1 ? 0 : -distance, piece.Id), piece));
        }

        // List.Sort does not keep the order of ties; the Id at the end of the key settles them.
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    void Draw(Drawable drawable, in CameraView view)
    {
        var renderer = drawable.Renderer;
        if (renderer is ShapeRenderer shape)
        {
            // Must precede Write, or the new triangles would go out with the previous material.
            Continue(drawable, shape.DrawnTexture);
            shape.Write(triangles, view);
        }
        else if (renderer is Text3D text)
        {
            Continue(drawable, WorldLettering.Prepare(text));
            WorldLettering.Write(text, triangles);
        }
        else
        {
            // Shapes sorted before this mesh must be drawn before it, or blending would come out
            // in the wrong order.
            Flush();
            for (int part = 0; part < renderer.PartCount; part++)
            {
                if (renderer.MaterialOf(part) is not { IsSeeThrough: true } material)
                    continue;

                shading.Use(material, material.Texture, drawable.Lamps, drawable);
                meshes.Draw(drawable, part);
            }
        }
    }

    /// <summary>Unlit shapes that look alike share one draw.</summary>
    void Continue(Drawable drawable, Texture? texture)
    {
        var material = drawable.Renderer.MaterialOf(0);
        // A lit material flushes even when nothing else differs, since each drawable has its own
        // lamps.
        if (material != pending.Material || texture != pending.Texture || !material.Unlit)
            Flush();
        pending = (material, texture, drawable);
    }

    void Flush()
    {
        if (triangles.Vertices.IsEmpty)
            return;

        shading.Use(pending.Material, pending.Texture, pending.Material.Unlit ? null : pending.Source?.Lamps, pending.Source);
        stream.Stream(triangles.Vertices);
        triangles.Clear();
    }

    readonly record struct Entry((int Stage, int Order, float Nearness, int Id) Key, Piece Piece);
}

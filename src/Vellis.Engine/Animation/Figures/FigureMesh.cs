/*
 * Builds the triangles of a whole figure, or of one rigid part, from its pieces. Skinned and Rigid
 * both go through Fetch, which hands BuildCache a name and the means to build, write and read the
 * mesh. Building starts in the constructor, which lays the copies and sides of each piece into one
 * shared vertex list and one index list per sheet; ToMesh then turns these into arrays. Write and
 * Read must keep to the same fields in the same order.
 */
namespace Vellis.Engine;

/// <summary>Joins pieces into one mesh.</summary>
sealed class FigureMesh
{
    readonly List<(SurfacePoint Point, Vector2 Uv)> vertices = [];
    readonly List<List<int>> sheets = [];

    FigureMesh(List<Piece> pieces, Physique physique, bool oneSheet)
    {
        foreach (Piece piece in pieces.SelectMany(piece => piece.Flattened()))
        {
            int sheet = oneSheet ? 0 : piece.Sheet;
            // Sheets that no piece wears still get an empty list, so that a part's number stays
            // that of its material: a lone piece on sheet 2 makes three parts.
            while (sheets.Count <= sheet)
                sheets.Add([]);

            foreach (Vector3 offset in piece.Copies)
            {
                foreach (int side in piece.Paired ? [1, -1] : (int[])[1])
                {
                    var surface = new PieceSurface(piece, physique, offset, side);
                    // Mirroring turns a triangle's corners the other way round, so the second side
                    // is wound backwards to keep facing outwards.
                    AddSurface(surface, sheets[sheet], side, inside: false);
                    // The lining gets vertices of its own, since its normals point the other way.
                    if (piece.Lined)
                        AddSurface(surface, sheets[sheet], -side, inside: true);
                }
            }
        }
    }

    public static Mesh Skinned(List<Piece> pieces, Physique physique) => Fetch("figure", pieces, physique, () =>
    {
        var made = new FigureMesh(pieces, physique, oneSheet: false);
        Mesh mesh = made.ToMesh(Vector3.Zero);
        mesh.Skin = [.. made.vertices.Select(vertex => vertex.Point).Select(at => new SkinWeight((int)at.First, (int)at.Second, at.Share))];
        // Figure gives its bones places but no rotations, so undoing the rest pose takes a
        // translation alone. The order must match the renderer's Bones.
        mesh.BindPoses = [.. Enum.GetValues<Bone>().Select(bone => Matrix4x4.CreateTranslation(-physique.Place(bone)))];
        return mesh;
    });

    /// <summary>A mesh of one part, in the space of the first bone that carries it.</summary>
    public static Mesh Rigid(List<Piece> pieces, Physique physique) => Fetch("figure-part", pieces, physique, () =>
    {
        // One sheet for all, as a FigurePart has a single material.
        var made = new FigureMesh(pieces, physique, oneSheet: true);
        return made.ToMesh(made.vertices.Count > 0 ? physique.Place(made.vertices[0].Point.First) : Vector3.Zero);
    });

    /// <summary>
    /// Joining the pieces is most of what a figure costs a load, and what it makes follows from the pieces and the physique
    /// alone, so it is kept in the content cache, known by everything that they hold.
    /// </summary>
    static Mesh Fetch(string kind, List<Piece> pieces, Physique physique, Func<Mesh> build)
    {
        byte[] madeOf = BuildCache.Digest(writer =>
        {
            BuildCache.Describe(writer, pieces);
            BuildCache.Describe(writer, physique);
        });
        // The digest is the same for both kinds, so the kind in the name is what keeps a skinned
        // and a rigid mesh of the same pieces apart.
        return BuildCache.Get($"{kind}-{Convert.ToHexString(madeOf, 0, 8)}", writer => writer.Write(madeOf), build, Write, Read);
    }

    static void Write(BinaryWriter writer, Mesh mesh)
    {
        // The format below has no room for these, and a mesh read back would silently lack them.
        if (mesh.Colors.Length > 0 || mesh.Solids.Length > 0 || mesh.Parts.Any(part => part.Material != null))
            throw new NotSupportedException("a figure's mesh has no colours, solids or materials of its own");
        BuildCache.WriteArray(writer, mesh.Positions);
        BuildCache.WriteArray(writer, mesh.Normals);
        BuildCache.WriteArray(writer, mesh.Uvs);
        writer.Write(mesh.Parts.Length);
        foreach (var part in mesh.Parts)
            BuildCache.WriteArray(writer, part.Indices);
        writer.Write(mesh.Skin != null);
        if (mesh.Skin != null)
            BuildCache.WriteArray(writer, mesh.Skin);
        BuildCache.WriteArray(writer, mesh.BindPoses);
    }

    static Mesh Read(BinaryReader reader)
    {
        // Initializers run in the order written, which must be that of Write.
        var mesh = new Mesh
        {
            Positions = BuildCache.ReadArray<Vector3>(reader),
            Normals = BuildCache.ReadArray<Vector3>(reader),
            Uvs = BuildCache.ReadArray<Vector2>(reader),
        };
        mesh.Parts = new MeshPart[BuildCache.ReadCount(reader)];
        for (int i = 0; i < mesh.Parts.Length; i++)
            mesh.Parts[i] = new MeshPart(BuildCache.ReadArray<int>(reader));
        mesh.Skin = reader.ReadBoolean() ? BuildCache.ReadArray<SkinWeight>(reader) : null;
        mesh.BindPoses = BuildCache.ReadArray<Matrix4x4>(reader);

        int vertices = mesh.Positions.Length;
        // The cast makes a negative index huge, so one comparison catches both ends of the range.
        if (mesh.Normals.Length != vertices || mesh.Uvs.Length != vertices || mesh.Skin is { } skin && skin.Length != vertices
            || mesh.Parts.Any(part => part.Indices.Any(index => (uint)index >= (uint)vertices)))
            throw new InvalidDataException("a figure's mesh whose parts do not fit together");
        return mesh;
    }

    Mesh ToMesh(Vector3 origin) => new()
    {
        Positions = [.. vertices.Select(vertex => vertex.Point.Position - origin)],
        Normals = [.. vertices.Select(vertex => vertex.Point.Normal)],
        Uvs = [.. vertices.Select(vertex => vertex.Uv)],
        Parts = [.. sheets.Select(indices => new MeshPart([.. indices]))],
    };

    /// <summary>
    /// Points form a grid with a quad between each four neighbours: 4 rows of 9 points give 3 by 8
    /// quads, or 48 triangles. Vertices are shared within one call only, as the table of those made
    /// starts empty.
    /// </summary>
    void AddSurface(PieceSurface surface, List<int> indices, int winding, bool inside)
    {
        var made = new Dictionary<(int, int, bool), int>();
        for (int row = 0; row < surface.Points.GetLength(0) - 1; row++)
        {
            for (int column = 0; column < surface.Points.GetLength(1) - 1; column++)
            {
                bool front = surface.IsFront(column);
                int topLeft = Vertex(row, column, front), topRight = Vertex(row, column + 1, front);
                int bottomLeft = Vertex(row + 1, column, front), bottomRight = Vertex(row + 1, column + 1, front);

                // The diagonals lean away from the middle on both sides, or a face would be lopsided.
                if (column < surface.Points.GetLength(1) / 2)
                    AddQuad(topLeft, topRight, bottomRight, bottomLeft);
                else
                    AddQuad(topRight, bottomRight, bottomLeft, topLeft);
            }
        }

        // The cut runs from a to c, so the corner that comes first picks the diagonal without
        // changing which way the quad faces; a negative winding swaps two corners of each
        // triangle.
        void AddQuad(int a, int b, int c, int d) => indices.AddRange(winding > 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);

        int Vertex(int row, int column, bool front)
        {
            // The count is the index that the new vertex will get. A point where front and wrapped
            // quads meet is made twice, once for each, because its Uv is asked for separately.
            if (made.TryAdd((row, column, front), vertices.Count))
            {
                SurfacePoint point = surface.Points[row, column];
                vertices.Add((point with { Normal = inside ? -point.Normal : point.Normal }, surface.Uv(row, column, front)));
            }

            return made[(row, column, front)];
        }
    }
}

using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// The unit shapes every model is built from, as flat triangle lists (three corners each, wound
/// counter-clockwise seen from outside). Each fits the unit cube centred on the origin, so a
/// renderer's size and transform place it. Kept low in facets on purpose: the campus is a
/// low-poly diorama, and few triangles keep the software renderer fast.
/// </summary>
public static class ShapeMeshes
{
    private static readonly Vector3[][] Meshes = Build();
    private static readonly (Vector3[] Corners, int[] Indices)[] IndexedMeshes = Meshes.Select(Index).ToArray();

    public static ReadOnlySpan<Vector3> Triangles(ShapeKind kind)
    {
        var i = (int)kind;
        return (uint)i < (uint)Meshes.Length ? Meshes[i] : Meshes[(int)ShapeKind.Cube];
    }

    /// <summary>
    /// The same triangles as distinct corners and three corner indices per triangle, so a drawer
    /// transforms each corner once (a box has 8 corners for its 36 triangle points).
    /// </summary>
    public static (Vector3[] Corners, int[] Indices) Indexed(ShapeKind kind)
    {
        var i = (int)kind;
        return (uint)i < (uint)IndexedMeshes.Length ? IndexedMeshes[i] : IndexedMeshes[(int)ShapeKind.Cube];
    }

    private static (Vector3[], int[]) Index(Vector3[] tris)
    {
        var corners = new List<Vector3>();
        var at = new Dictionary<Vector3, int>();
        var indices = new int[tris.Length];
        for (var i = 0; i < tris.Length; i++)
        {
            if (!at.TryGetValue(tris[i], out var k)) { k = corners.Count; corners.Add(tris[i]); at[tris[i]] = k; }
            indices[i] = k;
        }
        return (corners.ToArray(), indices);
    }

    private static Vector3[][] Build()
    {
        var kinds = Enum.GetValues<ShapeKind>();
        var meshes = new Vector3[kinds.Length][];
        foreach (var k in kinds)
            meshes[(int)k] = k switch
            {
                ShapeKind.Plane => Plane(),
                ShapeKind.Sphere => Outward(Sphere(8, 5)),
                ShapeKind.Cylinder => Outward(Lathe(10, 0.5f, 0.5f)),
                ShapeKind.Cone => Outward(Lathe(10, 0.5f, 0f)),
                ShapeKind.RoundedBox => Outward(Chamfered(0.14f)),
                ShapeKind.Prism => Outward(Prism()),
                ShapeKind.Disc => Disc(16),
                _ => Outward(Box()),
            };
        return meshes;
    }

    // Every shape here is convex around the origin, so a face points outward exactly when its
    // normal leans the same way as its centre: flipping the others fixes the winding once for all.
    private static Vector3[] Outward(List<Vector3> tris)
    {
        for (var i = 0; i < tris.Count; i += 3)
        {
            var n = Vector3.Cross(tris[i + 1] - tris[i], tris[i + 2] - tris[i]);
            if (Vector3.Dot(n, tris[i] + tris[i + 1] + tris[i + 2]) < 0f) (tris[i + 1], tris[i + 2]) = (tris[i + 2], tris[i + 1]);
        }
        return tris.ToArray();
    }

    private static void Quad(List<Vector3> t, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        t.Add(a); t.Add(b); t.Add(c);
        t.Add(a); t.Add(c); t.Add(d);
    }

    private static List<Vector3> Box()
    {
        var t = new List<Vector3>();
        const float h = 0.5f;
        for (var axis = 0; axis < 3; axis++)
            foreach (var s in new[] { -h, h })
            {
                Vector3 P(float u, float v) => axis switch
                {
                    0 => new Vector3(s, u, v),
                    1 => new Vector3(u, s, v),
                    _ => new Vector3(u, v, s),
                };
                Quad(t, P(-h, -h), P(h, -h), P(h, h), P(-h, h));
            }
        return t;
    }

    private static Vector3[] Plane()
    {
        const float h = 0.5f;
        // Facing up: counter-clockwise seen from above.
        return [new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(-h, 0, -h), new(h, 0, h), new(h, 0, -h)];
    }

    private static Vector3[] Disc(int sides)
    {
        var t = new List<Vector3>();
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            t.Add(Vector3.Zero);
            t.Add(new Vector3(MathF.Cos(a1) * 0.5f, 0, MathF.Sin(a1) * 0.5f));
            t.Add(new Vector3(MathF.Cos(a0) * 0.5f, 0, MathF.Sin(a0) * 0.5f));
        }
        return t.ToArray();
    }

    /// <summary>A cylinder (equal radii) or cone (top radius 0) standing on y = -0.5.</summary>
    private static List<Vector3> Lathe(int sides, float rBottom, float rTop)
    {
        var t = new List<Vector3>();
        Vector3 At(int i, float r, float y) => new(MathF.Cos(MathF.Tau * i / sides) * r, y, MathF.Sin(MathF.Tau * i / sides) * r);
        for (var i = 0; i < sides; i++)
        {
            var b0 = At(i, rBottom, -0.5f);
            var b1 = At(i + 1, rBottom, -0.5f);
            var t0 = At(i, rTop, 0.5f);
            var t1 = At(i + 1, rTop, 0.5f);
            if (rTop > 0f) Quad(t, b0, b1, t1, t0); else { t.Add(b0); t.Add(b1); t.Add(t0); }
            t.Add(new Vector3(0, -0.5f, 0)); t.Add(b0); t.Add(b1);
            if (rTop > 0f) { t.Add(new Vector3(0, 0.5f, 0)); t.Add(t0); t.Add(t1); }
        }
        return t;
    }

    private static List<Vector3> Sphere(int sides, int rings)
    {
        var t = new List<Vector3>();
        Vector3 At(int i, int j)
        {
            var phi = MathF.PI * j / rings;
            var th = MathF.Tau * i / sides;
            return new Vector3(MathF.Sin(phi) * MathF.Cos(th), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(th)) * 0.5f;
        }
        for (var j = 0; j < rings; j++)
            for (var i = 0; i < sides; i++)
            {
                var a = At(i, j); var b = At(i + 1, j); var c = At(i + 1, j + 1); var d = At(i, j + 1);
                if (j == 0) { t.Add(a); t.Add(c); t.Add(d); }
                else if (j == rings - 1) { t.Add(a); t.Add(b); t.Add(c); }
                else Quad(t, a, b, c, d);
            }
        return t;
    }

    /// <summary>A box with its edges cut off at <paramref name="c"/>: reads as rounded at the campus's size.</summary>
    private static List<Vector3> Chamfered(float c)
    {
        var t = new List<Vector3>();
        const float a = 0.5f;
        var b = a - c;
        for (var axis = 0; axis < 3; axis++)
        {
            Vector3 P(float s, float u, float v) => axis switch
            {
                0 => new Vector3(s, u, v),
                1 => new Vector3(v, s, u),
                _ => new Vector3(u, v, s),
            };
            foreach (var s in new[] { -a, a })
                Quad(t, P(s, -b, -b), P(s, b, -b), P(s, b, b), P(s, -b, b));
            // The edge strip between this axis's faces and the next axis's faces.
            foreach (var s in new[] { -1f, 1f })
                foreach (var r in new[] { -1f, 1f })
                    Quad(t, P(s * a, r * b, -b), P(s * a, r * b, b), P(s * b, r * a, b), P(s * b, r * a, -b));
        }
        foreach (var sx in new[] { -1f, 1f })
            foreach (var sy in new[] { -1f, 1f })
                foreach (var sz in new[] { -1f, 1f })
                {
                    t.Add(new Vector3(sx * a, sy * b, sz * b));
                    t.Add(new Vector3(sx * b, sy * a, sz * b));
                    t.Add(new Vector3(sx * b, sy * b, sz * a));
                }
        return t;
    }

    /// <summary>A roof-like prism: full width and depth at the bottom, a ridge along x at the top.</summary>
    private static List<Vector3> Prism()
    {
        var t = new List<Vector3>();
        const float h = 0.5f;
        Vector3 l0 = new(-h, -h, -h), l1 = new(-h, -h, h), lt = new(-h, h, 0);
        Vector3 r0 = new(h, -h, -h), r1 = new(h, -h, h), rt = new(h, h, 0);
        t.Add(l0); t.Add(l1); t.Add(lt);
        t.Add(r0); t.Add(r1); t.Add(rt);
        Quad(t, l0, r0, rt, lt);
        Quad(t, l1, r1, rt, lt);
        Quad(t, l0, r0, r1, l1);
        return t;
    }
}

/// <summary>The one light of the campus: where it comes from and how much it adds to the ambient.</summary>
public static class SceneLight
{
    /// <summary>Unit vector toward the light (above, to the right and toward the camera).</summary>
    public static Vector3 Direction = Vector3.Normalize(new Vector3(0.45f, 1f, -0.55f));
    public static float Ambient = 0.58f;
    public static float Diffuse = 0.5f;
    /// <summary>Colour of the fake shadows laid on the ground.</summary>
    public static Color Shadow = new(20, 40, 20, 60);

    /// <summary>Brightness of a face with the given (not necessarily unit) normal.</summary>
    public static float Shade(Vector3 normal)
    {
        var len = normal.Length();
        if (len < 1e-12f) return Ambient + Diffuse;
        return Ambient + Diffuse * MathF.Max(0f, Vector3.Dot(normal, Direction) / len);
    }
}

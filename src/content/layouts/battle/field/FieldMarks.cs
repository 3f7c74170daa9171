using SkiaSharp;

namespace Vellmarch.Content;

/// <summary>What the marks on the battle field are made of.</summary>
public static class FieldMarks
{
    /// <summary>From a hex's middle to a corner. The corners lie towards ±x.</summary>
    public const float HexRadius = 16;

    /// <summary>Pictures are painted on a square of this side, y down, with the origin in the middle.</summary>
    public const float Grid = 128;

    // Marks that overlap are drawn in this order.
    public const int GridQueue = Material.SeeThroughQueue + 1;
    public const int ZoneQueue = GridQueue + 1;
    public const int RingQueue = ZoneQueue + 1;
    public const int TrailQueue = RingQueue + 1;
    public const int IconQueue = TrailQueue + 1;
    public const int SignQueue = IconQueue + 1;

    private const int Pixels = 256;

    public static readonly AnimatedProperty Alpha = Driving(ShaderProperty.Alpha);
    public static readonly AnimatedProperty Emission = Driving(ShaderProperty.Emission);

    public static readonly Color Edge = Theme.Night.WithAlpha(0.75f);

    /// <summary>A square of side 1 that lies on the ground with the top of its picture towards +z.</summary>
    public static readonly Mesh Quad = new(mesh =>
    {
        mesh.Vertices = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)];
        mesh.Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        mesh.Normals = [.. Enumerable.Repeat(Vector3.UnitY, 4)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
    });

    public static Material Flat(Color color, int queue) =>
        new()
        {
            Shading = Shading.Flat,
            Color = color,
            RenderQueue = queue,
        };

    public static Material Painted(int queue, Action<SKCanvas> paint, float depthLead = 2) =>
        new()
        {
            Shading = Shading.Flat,
            RenderQueue = queue,
            DepthLead = depthLead,
            Texture = Texture.Painted(
                Pixels,
                Pixels,
                canvas =>
                {
                    canvas.Scale(Pixels / Grid);
                    canvas.Translate(Grid / 2, Grid / 2);
                    paint(canvas);
                }
            ),
        };

    /// <summary>A hexagon shaded from the middle outwards, through the given colour at each radius.</summary>
    public static Mesh Hexagon(params (float Radius, Color Color)[] rings) =>
        new(mesh =>
        {
            const int Corners = 6;
            var points = rings.SelectMany(ring => Enumerable.Range(0, Corners).Select(i => (ring, i))).ToList();
            mesh.Vertices = [.. points.Select(p => Rotations.Yaw(60 * p.i).Rotate(Vector3.UnitX) * p.ring.Radius)];
            mesh.Colors = [.. points.Select(point => point.ring.Color)];
            mesh.Normals = [.. points.Select(_ => Vector3.UnitY)];
            mesh.Triangles = [.. Enumerable.Range(0, points.Count - Corners).SelectMany(QuadFrom)];

            static int[] QuadFrom(int inner)
            {
                int next = inner - inner % Corners + (inner + 1) % Corners;
                return [inner, inner + Corners, next + Corners, inner, next + Corners, next];
            }
        });

    public static MeshRenderer AddMark(this Entity parent, string name, Mesh? mesh, Material material, float height)
    {
        var entity = parent.AddChild(name);
        entity.LocalPosition = Vector3.UnitY * height;
        return entity.Add<MeshRenderer>(mark => (mark.Mesh, mark.Material, mark.CastsShadow) = (mesh, material, false));
    }

    public static MeshRenderer AddPicture(this Entity parent, string name, Material material, float side, float height)
    {
        var picture = parent.AddMark(name, Quad, material, height);
        picture.Entity.LocalScale = new Vector3(side);
        return picture;
    }

    /// <summary>Lets the game fade the mark in and out. It starts unseen.</summary>
    public static GUISelectionDecal Fading(this MeshRenderer mark)
    {
        var decal = mark.Entity.Add<GUISelectionDecal>(decal => decal.Alpha = 0);
        mark.Entity.Add<GUIMaterialProperty>();
        return decal;
    }

    /// <summary>A bright line with a dark edge, which shows on any ground.</summary>
    public static void Line(this SKCanvas canvas, SKPath line, float width, Color color)
    {
        canvas.Stroke(line, width + 3.5f, Edge);
        canvas.Stroke(line, width, color);
    }

    public static void Solid(this SKCanvas canvas, SKPath shape, Color color)
    {
        canvas.Stroke(shape, 3.5f, Edge);
        canvas.Fill(shape, color);
    }

    public static void Put(this SKCanvas canvas, Sprite sprite, float side, float y = 0) =>
        sprite.Paint(canvas, SKRect.Create(-side / 2, y - side / 2, side, side));

    /// <summary>Paints a shape that is drawn for the top of the picture several times round its middle.</summary>
    public static void Around(this SKCanvas canvas, int times, Action paint, float from = 0)
    {
        canvas.Save();
        canvas.RotateDegrees(from);
        for (int i = 0; i < times; i++, canvas.RotateDegrees(360f / times))
            paint();
        canvas.Restore();
    }

    // A mark that has faded out is not drawn at all.
    private static AnimatedProperty Driving(int property)
    {
        var block = new PropertyBlock();
        return new(
            _ => Vector4.Zero,
            (entity, _, value) =>
            {
                var mark = entity.Require<MeshRenderer>();
                mark.GetPropertyBlock(block);
                block.SetFloat(property, value.X);
                mark.SetPropertyBlock(block);
                if (property == ShaderProperty.Alpha)
                    mark.Enabled = value.X > 0;
            }
        );
    }
}

/*
 * Draws small scenes through a real DesktopHost and judges them by the draw count or the pixels of
 * the captured picture. A test builds entities under the shared world or images on a canvas, may
 * step the host, and calls Capture, after which MainPass holds the counts of that drawing. World
 * points are turned into pixels through the camera that saw them, so a probe follows the scene's
 * geometry. xUnit makes a new instance for each test, so host and world start afresh.
 */
using SkiaSharp;
using Vellmarch.Content;
using Vellmarch.Desktop;

namespace Vellmarch.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Spans -2 to 2 on each axis around its entity, so probes at z -2, or at 2 above its centre,
    /// land on a face. Its owner-coloured surface takes the colour that Tint sets.
    /// </summary>
    private static readonly Mesh Crate = Model.Sculpt(
        "Crate",
        m => m.In(Palette.Owner).Block(4, 4, 4),
        grounded: false
    );

    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the first entity is made.
    /// The tests count on 320 by 240 for fixed pixels and for the portrait's texture.
    /// </summary>
    private readonly DesktopHost _host = new(GameDefinition.Empty, new HostOptions { Width = 320, Height = 240 });
    private readonly Entity _world = new("World");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The crates at -5 and 5 share one draw although their colours differ. The one at 500 lies far
    /// outside the view and must add no triangles, hence twice the crate's count and not three
    /// times.
    /// </summary>
    [Fact]
    public void RepeatedMeshesAreOneDrawAndKeepTheirOwnColours()
    {
        var camera = AddCamera();
        Tint(_world.AddModel(Crate, (-5, 0, 0)), new(0.66f, 0, 0));
        Tint(_world.AddModel(Crate, (5, 0, 0)), new(0, 0, 0.66f));
        _world.AddModel(Crate, (500, 0, 0));

        using var picture = _host.Capture();

        Assert.Equal(new DrawCount(1, 2 * Crate.TriangleCount), _host.MainPass);
        Assert.True(PixelAt(picture, camera, new(-5, 0, -2)) is { Red: > 120, Blue: < 40 });
        Assert.True(PixelAt(picture, camera, new(5, 0, -2)) is { Red: < 40, Blue: > 120 });
    }

    [Fact]
    public void TheWindMovesWhatSwaysAndNothingElse()
    {
        var reed = Model.Sculpt("Reed", m => m.In(Palette.Leaf).Sway(1).Block(2, 16, 2), grounded: false);
        var camera = AddCamera();
        _world.AddModel(reed, (-6, -8, 0));
        _world.AddModel(Crate, (6, 0, 0));

        using var before = _host.Capture();
        _host.StepSeconds(0.8f);
        using var after = _host.Capture();

        // Counts the pixels that differ between the two pictures in the columns from one world x
        // up to, but not including, another. It scans the full height, so only x needs projecting.
        int Changed(float fromX, float toX)
        {
            var (left, right) = (
                (int)camera.WorldToScreen(new(fromX, 0, 0)).X,
                (int)camera.WorldToScreen(new(toX, 0, 0)).X
            );
            int changed = 0;
            for (int x = left; x < right; x++)
            for (int y = 0; y < before.Height; y++)
                changed += before.GetPixel(x, y) != after.GetPixel(x, y) ? 1 : 0;
            return changed;
        }
        Assert.True(reed.Sways);
        Assert.True(Changed(-10, -2) > 20);
        // The strip from 2 to 10 holds the crate, which spans 4 to 8, so one differing pixel there
        // means something moved that does not sway.
        Assert.Equal(0, Changed(2, 10));
    }

    [Fact]
    public void ADetailedModelSeenFromAfarIsDrawnFromACoarserCopyAtLow()
    {
        var drum = Model.Sculpt("Drum", m => m.In(Palette.Leaf).Cylinder(5, 5, sides: 64), grounded: false);
        AddCamera();
        // Lifted off the ground, it casts no patch of shade at Low to add to the count.
        _world.AddModel(drum, (0, 10, 70));

        // Capturing is what refreshes MainPass, so the level is set first and the picture itself
        // is thrown away.
        int TrianglesAt(int level)
        {
            GraphicsSettings.Level = level;
            _host.Capture().Dispose();
            return _host.MainPass.Triangles;
        }
        int high = TrianglesAt(GraphicsSettings.High);
        int medium = TrianglesAt(GraphicsSettings.Medium);
        int low = TrianglesAt(GraphicsSettings.Low);

        // InRange includes both ends, so the -1 demands strictly fewer triangles than the full
        // mesh even at High, and the lower bound of 1 rules out a drum that was not drawn at all.
        Assert.InRange(high, 1, drum.TriangleCount - 1);
        Assert.Equal(high, medium);
        Assert.InRange(low, 1, high - 1);
    }

    /// <summary>A page's texture grows as pictures fill its rows; what was painted before must come along.</summary>
    [Fact]
    public void PicturesPaintedBeforeTheirSheetGrewStillShowAndSoDoTheNewOnes()
    {
        static Sprite Plain(SKColor colour) => new(64, 64, canvas => canvas.DrawColor(colour));
        var screen = Layout.Canvas("Screen", sortOrder: 0);
        screen.Image("Below", Plain(SKColors.Red)).Fill();
        // Starts switched off, so the first capture paints only the red picture and the lime one
        // has to join the sheet afterwards.
        var corner = screen.Image("Corner", Plain(SKColors.Lime)).Size(400).At(Anchor.BottomLeft).Off();
        _host.Capture().Dispose();

        // The new picture needs rows below those that the sheet's first texture holds.
        corner.Entity.SetActive(true);
        using var picture = _host.Capture();

        // Bitmap rows count from the top, so (5, 235) is in the bottom left corner, under the lime
        // image, while (300, 200) lies outside it and shows the red painted earlier.
        Assert.Equal((SKColors.Red, SKColors.Lime), (picture.GetPixel(300, 200), picture.GetPixel(5, 235)));
    }

    [Fact]
    public void APortraitThatFrozeInSkippedFramesStillShowsOverWhatIsBehindIt()
    {
        const int RigLayer = 25;
        // The rig draws only its own layer on a clear background into a texture of the window's
        // size. The image that shows it fills the window, so the rig's projection also gives the
        // right pixel in the window.
        var rig = AddCamera();
        (rig.Target, rig.Mask, rig.Background) = (new RenderTexture(320, 240), LayerMask.Only(RigLayer), Color.Clear);
        var sitter = _world.AddModel(Crate, (0, 6, 0));
        sitter.Layer = RigLayer;
        Tint(sitter, new(0.66f, 0, 0));
        var screen = Layout.Canvas("Screen", sortOrder: 0);
        screen.Image("Ground").Fill().Tint(new Color(0, 1, 0));
        screen.Image("Portrait").Fill().Set(image => image.Texture = rig.Target);

        _host.StepFrames(2);
        // Switches off the rig and the sitter together, as both hang under the world. The portrait
        // must then come from what its texture already holds.
        _world.SetActive(false);
        _host.StepFrames(5);
        using var picture = _host.Capture();

        Assert.True(PixelAt(picture, rig, new(0, 6, -2)) is { Red: > 120, Green: < 40 });
        // Nothing stands at y -6, so the texture is clear there and the green ground image must
        // show through unmixed.
        Assert.Equal(SKColors.Lime, PixelAt(picture, rig, new(0, -6, -2)));
    }

    [Fact]
    public void AMarkOnTheGroundLiesInTheShadowOfWhatStandsOnIt()
    {
        var eye = _world.AddChild("Camera");
        (eye.Position, eye.Euler) = (new(0, 80, 0), new(90, 0, 0));
        var camera = eye.Add<Camera>();
        var sun = _world.AddChild("Sun");
        // Pitched down by 50 degrees, the light travels towards +Z and shifts a shadow by about
        // 0.84 for each unit of height. The crate, from y 2 to 6, thus shades the mark from about
        // z -0.4 to 7: the probe at 5 is in the shade, the one at -8 in the sun.
        sun.Euler = new(50, 0, 0);
        sun.Add<Light>();
        _world.AddModel(Model.Sculpt("Ground", m => m.Block(120, 1, 120), grounded: false), (0, -0.5, 0));
        _world.AddModel(Crate, (0, 4, 0));
        var mark = _world.AddChild("Mark");
        mark.Position = new(0, 0.1f, 0);
        mark.Add<MeshRenderer>(renderer =>
        {
            // White and flat-shaded, so a darker pixel on the mark comes from the shadow and not
            // from its colour or its angle to the sun.
            renderer.Mesh = FieldMarks.Hexagon((0, Color.White), (40, Color.White));
            (renderer.Material, renderer.CastsShadow) = (new Material { Shading = Shading.Flat }, false);
        });

        using var picture = _host.Capture();

        var (shaded, sunlit) = (PixelAt(picture, camera, new(0, 0.1f, 5)), PixelAt(picture, camera, new(0, 0.1f, -8)));
        Assert.True(shaded.Red < sunlit.Red * 0.7f, $"{shaded} in the shade, {sunlit} in the sun");
    }

    [Fact]
    public void FogCoversTheGroundTheMarksAndWhatStandsUnderItAndNothingBeyond()
    {
        var eye = _world.AddChild("Camera");
        (eye.Position, eye.Euler) = (new(0, 160, 0), new(90, 0, 0));
        var camera = eye.Add<Camera>();
        var ground = Model.Sculpt("Ground", m => m.In(Palette.Meadow).Block(200, 1, 200), grounded: false);
        _world.AddModel(ground, (0, -0.5, 0));
        // Two equal groups of crate, mark and bare ground. The cloud is centred on the one at -30
        // with a radius of 26, and the group at 36 is the control that must keep its own colours.
        foreach (var x in new[] { -30, 36 })
        {
            Tint(_world.AddModel(Crate, (x, 2, 8)), new(0.66f, 0, 0));
            var marking = _world.AddChild("Mark");
            marking.Position = new(x, 0.1f, -10);
            marking.Add<MeshRenderer>(renderer =>
            {
                renderer.Mesh = FieldMarks.Hexagon((0, Color.White), (4, Color.White));
                renderer.Material = new Material { Shading = Shading.Flat };
            });
        }
        var cloud = Model.Sculpt("Cloud", m => m.Plain().Band(0, 26, sides: 12));
        // Set at 0.5, below the crate's top at 4, yet the crate must come out fogged as well.
        _world.AddModel(cloud, (-30, 0.5, 0), material: ModelMaterials.Fog);

        using var picture = _host.Capture();

        // The probes lie 8 to 10 units from their group's centre, well inside the cloud's radius.
        // Fog is recognised by blue outweighing red and green, which holds for none of the three
        // surfaces in the clear.
        foreach (var (x, covered) in new[] { (-30, true), (36, false) })
        {
            var (crate, mark, soil) = (
                PixelAt(picture, camera, new(x, 4, 8)),
                PixelAt(picture, camera, new(x, 0.1f, -10)),
                PixelAt(picture, camera, new(x - 8, 0, 0))
            );
            if (covered)
            {
                foreach (var (pixel, what) in new[] { (crate, "crate"), (mark, "mark"), (soil, "ground") })
                    Assert.True(
                        pixel.Blue > pixel.Green && pixel.Blue > pixel.Red,
                        $"{pixel} on the {what} in the fog"
                    );
            }
            else
            {
                Assert.True(crate.Red > crate.Blue * 2, $"{crate} on the crate in the clear");
                Assert.True(mark is { Red: > 200, Green: > 200, Blue: > 200 }, $"{mark} on the mark in the clear");
                Assert.True(soil.Green > soil.Blue, $"{soil} on the ground in the clear");
            }
        }
    }

    [Fact]
    public void TheDecorationBakerPhotographsEachDecorationUnderThreeLightsWithAndWithoutItsMask()
    {
        var folder = Directory.CreateTempSubdirectory("vellmarch-bake-").FullName;
        try
        {
            var rig = _world.AddChild("Rig");
            var oak = rig.AddChild("Oak");
            oak.AddChild("Geometry").AddModel(Crate);
            oak.AddChild("Decal");
            // A child besides Geometry and Decal, which the baker must switch off so that it stays
            // out of the pictures.
            var stray = oak.AddChild("Stray");
            var baker = rig.Add<BakeShadowDecalRig>(baker =>
            {
                (baker.Top, baker.TopGrey) = (View(rig, "Top"), View(rig, "TopGrey"));
                (baker.TopGreen, baker.TopMask) = (View(rig, "TopGreen"), View(rig, "TopMask"));
                (baker.Normal, baker.NormalDecal) = (Lamp(rig, "Normal"), Lamp(rig, "NormalDecal"));
                (baker.Black, baker.BlackDecal) = (Lamp(rig, "Black"), Lamp(rig, "BlackDecal"));
                (baker.Decorations, baker.Folder) = ([oak], folder);
            });

            // Three light directions times four files each make 12. Waiting for the files rather
            // than a fixed time lets the bake take as many frames as it needs, up to 20 seconds.
            _host.StepUntil(() => Directory.GetFiles(folder).Length == 12, limitSeconds: 20, frameSeconds: 0.1f);

            Assert.False(stray.ActiveSelf);
            foreach (var direction in new[] { "0", "1", "2" })
            {
                foreach (var file in new[] { "_.png", "_d_.png", "__m.png", "_d__m.png" })
                    Assert.True(File.Exists(Path.Combine(folder, "Oak" + direction + file)), direction + file);
            }
            // The third light is turned 240 degrees back from the first, 35.2. A quaternion and
            // its negative are the same rotation, hence the absolute value; 0.9999 allows an error
            // of about 1.6 degrees.
            var lastLight = Quaternion.Dot(Rotations.Euler(50, 35.2f - 240, 0), baker.BlackDecal.Entity.LocalRotation);
            Assert.True(MathF.Abs(lastLight) > 0.9999f, $"{lastLight}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static Camera View(Entity rig, string name)
        {
            var eye = rig.AddChild(name);
            (eye.Position, eye.Euler) = (new(0, 40, 0), new(90, 0, 0));
            return eye.Add<Camera>();
        }

        static Light Lamp(Entity rig, string name) => rig.AddChild(name).Add<Light>();
    }

    /// <summary>
    /// The colour goes on this one renderer, not on the mesh or material, so models that share a
    /// mesh can differ.
    /// </summary>
    private static void Tint(Entity model, Color color)
    {
        var block = new PropertyBlock();
        block.SetColor(ShaderProperty.UnitColor, color);
        model.Require<MeshRenderer>().SetPropertyBlock(block);
    }

    /// <summary>
    /// Screen y grows upwards and bitmap rows grow downwards, so y is flipped: at height 240, y 180
    /// is row 60. The point must fall inside the picture with y at least 1, since y 0 would give
    /// row 240, one past the last.
    /// </summary>
    private static SKColor PixelAt(SKBitmap picture, Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }

    /// <summary>
    /// Stands 50 units back on -Z and, unrotated, looks along +Z, so models near the origin show
    /// their -Z faces.
    /// </summary>
    private Camera AddCamera()
    {
        var eye = _world.AddChild("Camera");
        eye.Position = new(0, 0, -50);
        return eye.Add<Camera>();
    }
}

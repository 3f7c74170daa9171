/*
 * Tests the sculptor by arithmetic on the finished meshes. One test sums up the volume that the
 * triangles enclose, which shows holes and reversed faces. The other poses a mirrored pair of arms
 * through the skeleton and checks which vertices move with which bone.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

public sealed class ModelKitTests : HostedTest
{
    /// <summary>
    /// Volumes can be worked out by hand. The outline covers 10 and is 2 deep, so 20; the clockwise
    /// triangle covers 6 and is 2 thick, so 12. A four-sided rod of radius 1 has a section of 2,
    /// and both rod and tube are 5 long, so 10.
    /// </summary>
    private static readonly Dictionary<string, Action<Sculptor>> Shapes = new()
    {
        ["box"] = m => m.Box(2, 3, 4),
        ["mirrored roof"] = m => m.Mirrored().At(5, 0, 0).Roof(2, 3, 4),
        ["hollow-sided outline"] = m => m.Extrude(2, (0, 0), (4, 0), (4, 4), (2, 1), (0, 4)),
        ["clockwise plan"] = m => m.Slab(2, (0, 0), (0, 3), (4, 0)),
        ["rod"] = m => m.Rod((1, 1, 1), (1, -2, 5), 1, sides: 4),
        ["tube"] = m => m.Tube([(0, 0, 0), (0, 2, 0), (0, 5, 0)], 1, sides: 4),
    };

    // A face that is missing or inside out changes the volume that the triangles enclose.
    [Theory]
    [InlineData("box", 24)]
    [InlineData("mirrored roof", 24)]
    [InlineData("hollow-sided outline", 20)]
    [InlineData("clockwise plan", 12)]
    [InlineData("rod", 10)]
    [InlineData("tube", 10)]
    public void ShapesAreClosedAndFaceOutwards(string shape, float volume)
    {
        // The shift away from the origin matters: the volume of a closed shape does not change
        // with it, but the sum for one with a missing face does.
        var mesh = Model.Sculpt(shape, m => Shapes[shape](m.At(3, 5, 7)));

        // Each triangle forms a pyramid with the origin, whose signed volume is a sixth of this
        // product. Faces turned outwards add up to the shape, and reversed ones count against it.
        var enclosed = mesh
            .Triangles.Select(index => mesh.Vertices[index])
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(volume, enclosed, 0.01f);
    }

    [Fact]
    public void AMirroredPartFollowsTheOppositeBoneOfItsOwnCopy()
    {
        var skeleton = new Skeleton().Bone("hips", null, 0, 3, 0).Pair("arm", "hips", 2, 5, 0);
        var mesh = Model.Sculpt("Arms", skeleton, m => m.Mirrored().Joint("armR").Box(1, 1, 1));
        var figure = skeleton.Dress(Entity.NewTemplate("Figure"), mesh).Entity.Copy();

        // Raises only the left arm, from a height of about 5 to about 15, so a height above 10
        // marks the vertices that follow it. They must be exactly those with a negative X.
        figure.Find("hips/armL")!.LocalPosition += new Vector3(0, 10, 0);

        var renderer = figure.Require<SkinnedMeshRenderer>();
        var posed = mesh.Vertices.Select(
            (vertex, i) => Vector3.Transform(vertex, renderer.PoseOf(mesh.BoneIndices[i]))
        );
        Assert.All(posed, vertex => Assert.Equal(vertex.X < 0, vertex.Y > 10));
    }
}

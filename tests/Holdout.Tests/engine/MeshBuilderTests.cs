/*
 * Builds each solid together with its mirror image and measures the pair by its triangles. Solids
 * maps a name to the expected volume and the call that adds the shape, and Names feeds the keys to
 * the theory. The volumes are plain geometry, such as 5π, or 15.7, for the rod of length 5.
 */
namespace Holdout.Tests;

public class MeshBuilderTests
{
    private static readonly Vector3 Centre = new(3, 1, -2);

    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Add)> Solids = new()
    {
        ["box"] = (6, mesh => mesh.Box(Color.Red, Centre, new(1, 2, 3), new(10, 20, 30))),
        ["bevelled box"] = (7.88f, mesh => mesh.BevelBox(Color.Red, Centre, new(2), 0.1f)),
        ["prism"] = (3, mesh => mesh.Prism(Color.Red, Centre, new(1, 2, 3))),
        ["sphere"] = (4.19f, mesh => mesh.Sphere(Color.Red, Centre, 1, sides: 48)),
        ["cone"] = (3.14f, mesh => mesh.Cone(Color.Red, Centre, 1, 3, sides: 48)),
        ["rod"] = (15.7f, mesh => mesh.Rod(Color.Red, Centre, Centre + new Vector3(3, 4, 0), 1, sides: 48)),
        ["ring"] = (9.42f, mesh => mesh.Ring(Color.Red, Centre, 1, 2, 1, sides: 48)),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        Mesh mesh = new MeshBuilder().Mirrored(Solids[name].Add).Build();

        float volume = 0;
        foreach (MeshVertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var outwards = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Signed tetrahedra from the origin: on a closed mesh the parts outside the solid
            // cancel, wherever Centre is.
            volume += Vector3.Dot(corners[0].Position, outwards) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, outwards) > 0));
        }
        // Both images count, so a box of 6 must give 12, within one percent.
        Assert.Equal(1, volume / (2 * Solids[name].Volume), 0.01f);
    }
}

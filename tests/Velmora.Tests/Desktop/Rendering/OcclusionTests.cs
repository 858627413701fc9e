/*
 * Checks which boxes count as hidden from a camera at height 1 by a wall with a doorway and a
 * floor. Occluders are given between Begin, which takes the camera, and End, and only then is
 * Hides asked.
 */
using Velmora.Desktop;

namespace Velmora.Tests;

public class OcclusionTests
{
    [Theory]
    [InlineData("behind the wall", -3, 1, 10, true)]
    [InlineData("in front of it", -2, 1, 3, false)]
    [InlineData("seen through the doorway", 0.6f, 1, 10, false)]
    [InlineData("peeping round the jamb", -0.7f, 1, 10, false)]
    [InlineData("under the floor that the camera stands on", 0.5f, -2, 8, true)]
    public void Only_what_is_wholly_behind_walls_and_floors_is_hidden(string where, float x, float y, float z, bool hidden)
    {
        using var play = new Playthrough(scene => scene.Create("Camera", Vector3.Up).Add<Camera>());
        // The doorway is the gap from x -0.3 to 0.7 in a wall at z 5.
        var room = MeshBuilder.Make(builder => builder
            .Block(new(-20, 0, 5), new(-0.3f, 4, 5.2f)).Block(new(0.7f, 0, 5), new(20, 4, 5.2f))
            .Block(new(-30, -0.2f, -30), new(30, 0, 30)));
        var occlusion = new Occlusion();
        occlusion.Begin(play.Scene.Stage.Cameras[0]);
        occlusion.Add([.. room.Indices.Select(index => room.Vertices[index].Position)]);
        occlusion.End();

        // Boxes are 1 wide: at x -0.7 one reaches to -0.2, past the jamb, so it is visible.
        Assert.True(hidden == occlusion.Hides(Bounds.Around(new Vector3(x, y, z), Vector3.One)), where);
    }
}

/*
 * Checks that merging static scenery in the background gives the same batches as merging it in one
 * go. FollowMeanwhile starts the work, Sorted is awaited, and Follow then takes in what has
 * changed since. The scene is altered at several points on the way, and Describe reduces both
 * results to comparable text.
 */
using Velmora.Desktop;

namespace Velmora.Tests;

public class SceneryBatchesTests
{
    [Fact]
    public async Task Scenery_merged_meanwhile_while_the_game_goes_on_ends_up_as_if_merged_at_once()
    {
        using var play = new Playthrough(scene => scene.Create("Camera", new Vector3(0, 1.6f, -5)).Add<Camera>());
        var stage = play.Scene.Stage;
        var blocks = Enumerable.Range(0, 6).Select(i => AddBlock(play.Scene, new Vector3(i * 20f, 0, 0), Palette.Brick)).ToList();
        var meanwhile = new SceneryBatches();
        meanwhile.FollowMeanwhile(stage);

        // Hidden, recoloured and new while the first look is still being sorted.
        blocks[1].Enabled = false;
        blocks[2].Material = Materials.Unlit;
        AddBlock(play.Scene, new Vector3(0, 0, 40f), Palette.Grass);
        meanwhile.FollowMeanwhile(stage, new Vector3(0, 1.6f, -5));
        await meanwhile.Sorted;
        // Added after the sorting has ended, so only Follow can still pick it up.
        AddBlock(play.Scene, new Vector3(0, 5f, 0), Palette.Sky);
        var atOnce = new SceneryBatches();

        Assert.True(meanwhile.Follow(stage));
        Assert.True(atOnce.Follow(stage));
        Assert.Equal(Describe(atOnce), Describe(meanwhile));
        // Nothing has changed since the last call, so there is nothing to rebuild.
        Assert.False(meanwhile.Follow(stage));
    }

    static MeshRenderer AddBlock(Scene scene, Vector3 centre, Colour colour) =>
        scene.Create("Block", centre).Add(new MeshRenderer(MeshBuilder.Make(builder => builder.Paint(colour).Block(-Vector3.One, Vector3.One)))
        { IsStatic = true });

    /// <summary>
    /// Sorted, because the order in which batches were made may differ between the two ways.
    /// </summary>
    static string[] Describe(SceneryBatches batches) =>
        [.. batches.All.Select(batch => $"{batch.Key} {batch.Mesh.Indices.Length} {batch.Bounds}").Order()];
}

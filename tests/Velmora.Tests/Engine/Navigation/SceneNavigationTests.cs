namespace Velmora.Tests;

public class SceneNavigationTests
{
    /// <summary>A floor baked on other threads while the scene goes on building still knows every piece of scenery that came after.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floor_baked_meanwhile_follows_scenery_added_before_it_is_needed(bool addsADeck)
    {
        using var play = new Playthrough(scene =>
        {
            scene.Create("Yard", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
            scene.Navigation.BakeMeanwhile();
            if (addsADeck)
                scene.Create("Deck", new Vector3(40, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(10, 1, 10) });
        });
        play.Step();

        Assert.True(play.Scene.Navigation.Sample(new Vector3(3, 0, 3), 0.1f, out _));
        Assert.Equal(addsADeck, play.Scene.Navigation.Sample(new Vector3(40, 0, 0), 0.1f, out _));
    }
}

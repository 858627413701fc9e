/*
 * Runs one endless routine that waits, draws a jagged bolt at a random spot round the object,
 * lights the scene through Daylight while the bolt shows, and then plays the thunder. The object
 * needs a LineRenderer and a SoundSource.
 */
namespace Velmora.Content;

/// <summary>Every few seconds a bolt strikes somewhere in the distance, and the thunder follows.</summary>
public sealed class Thunderstorm : Component
{
    const int Kinks = 12;
    const float CloudHeight = 90f;
    const float FlashSeconds = 0.18f;

    protected override void OnStart() => StartRoutine(Rage());

    IEnumerable<Wait> Rage()
    {
        var bolt = Owner.Get<LineRenderer>()!;
        while (true)
        {
            yield return Wait.Seconds(Random.Between(3f, 9f));
            Fork(bolt, Position + Euler.Yaw(Random.Between(0f, 360f)).Turn(Vector3.Forward) * Random.Between(50f, 90f));
            // Without a sun or its Daylight the bolt still shows, only without the flash.
            Scene.Stage.Sun?.Owner.Get<Daylight>()?.Flash(FlashSeconds);
            bolt.Enabled = true;
            yield return Wait.Seconds(FlashSeconds);
            bolt.Enabled = false;
            yield return Wait.Seconds(Random.Between(0.2f, 1f));
            Owner.Get<SoundSource>()!.Play();
        }
    }

    void Fork(LineRenderer bolt, Vector3 foot)
    {
        bolt.Points.Clear();
        // Thirteen points from the cloud down: kink 12 is 90 above the foot, kink 6 is 45, and
        // kink 0 is level with it.
        for (int kink = Kinks; kink >= 0; kink--)
            bolt.Points.Add(foot + Vector3.Up * (CloudHeight * kink / Kinks) + Random.InBall().Flat() * 6f);
    }
}

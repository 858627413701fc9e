/*
 * Runs a new game to check two things that take time to play out: students reaching their desks
 * before eight, and balls staying within their fences. Both sample the running game's positions
 * rather than planned routes.
 */
namespace Velmora.Tests;

public sealed class SchoolGroundsTests
{
    [Fact]
    public void Everyone_has_got_to_their_desk_before_the_first_bell()
    {
        using var play = Playthrough.NewGame();
        // Two of them begin the day in need of the toilet or of breakfast, and go elsewhere first.
        var students = Enumerable.Range(0, Main.TeacherStartNo).Except([Main.playerNo, 15, 16]).ToList();
        var main = play.Main;

        play.RunUntil(() =>
        {
            // A student is struck off on first coming within half a metre of the chair and is not
            // looked at again, so getting up later does no harm.
            students.RemoveAll(slot => Vector3.Distance(main.chcc[slot]!.Position, main.studentChair[slot].Position) < 0.5f);
            return students.Count == 0 || main.datetime >= 8 * TimeOfDay.Hour;
        }, TimeOfDay.Hour);

        Assert.Empty(students);
    }

    [Fact]
    public void A_ball_kicked_at_the_gate_or_over_the_fence_stays_on_its_ground()
    {
        using var play = Playthrough.NewGame();
        foreach (var fence in play.Scene.All<BallFence>())
        {
            var ball = play.Find(fence.BallPath).Get<RigidBody>()!;
            for (int yaw = 0; yaw < 360; yaw += 45)
            {
                // Eight kicks, 45 degrees apart. The ball is not put back between them, so each
                // starts where the last one ended.
                ball.Velocity = Euler.Yaw(yaw).Turn(new(0, 7, 18));
                play.Run(5);

                var offset = Vector3.Abs(ball.Position - fence.Position);
                Assert.True(offset.X < fence.Size.X / 2 + 0.5f && offset.Z < fence.Size.Y / 2 + 0.5f && offset.Y < 1.5f,
                    $"{ball} at {ball.Position}");
            }
        }
    }
}

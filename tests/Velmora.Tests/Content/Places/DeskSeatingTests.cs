namespace Velmora.Tests;

public sealed class DeskSeatingTests : PlayerTest
{
    /// <summary>The steel legs under a class desk, in the desk's own space: two at the sitter's side, two at the far side.</summary>
    static readonly Bounds[] DeskLegs =
        [.. new[] { (-0.28f, -0.04f), (0.28f, -0.04f), (-0.28f, 0.335f), (0.28f, 0.335f) }
            .Select(leg => Bounds.Around(new(leg.Item1, 0.36f, leg.Item2), new(0.03f, 0.72f, 0.03f)))];

    /// <summary>Half the thickness of a seated child's thigh, trousers or skirt included.</summary>
    const float Thigh = 0.08f;

    [Fact]
    public void A_student_seated_at_any_class_desk_has_the_thighs_and_knees_clear_of_its_legs()
    {
        var chair = Player.myChair!;
        Assert.True(Play.WalkTo(chair.Position), $"{Player.Position}");
        Play.PutPlayer(Player.Position, Euler.YawOf(chair.Position - Player.Position));
        Press(PadButton.A);
        Play.Run(1.5f);
        Assert.True(Player.isSitdown);

        // The seated thighs, hip to knee, in the chair's space; every student sits on a chair placed the same way.
        var thighs = new[] { ("LeftUpLeg", "LeftLeg"), ("RightUpLeg", "RightLeg") }
            .Select(thigh => (chair.ToLocal(Bone(thigh.Item1)), chair.ToLocal(Bone(thigh.Item2)))).ToList();
        foreach (var student in Enumerable.Range(0, Main.classStudentMax).Select(Play.Person))
        {
            var (seat, desk) = (student.myChair!, student.myDesk!);
            foreach (var (hip, knee) in thighs)
            {
                for (float along = 0; along <= 1; along += 0.1f)
                {
                    var point = desk.ToLocal(seat.ToWorld(Vector3.Lerp(hip, knee, along)));
                    Assert.All(DeskLegs, leg => Assert.False(leg.Grown(Thigh).Contains(point), $"{student.no}: {point}"));
                }
            }
        }
    }

    Vector3 Bone(string name) => Player.Owner.Descendant(name)!.Position;
}

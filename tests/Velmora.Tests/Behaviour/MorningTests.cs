/*
 * Watches the first morning of a new game without steering anyone. Both tests let the game run and
 * do their work inside the condition that is polled meanwhile, one collecting speech and the other
 * asserting distances.
 */
namespace Velmora.Tests;

public sealed class MorningTests() : GameTest(Playthrough.NewGame())
{
    [Fact]
    public void On_the_first_morning_the_staff_change_their_shoes_and_the_teachers_greet_the_principal()
    {
        Character[] staff = [.. Main.chcc.OfType<Character>().Where(person => person.type is Kind.Teacher or Kind.Principal or Kind.Nurse)];
        Assert.Equal(8, staff.Length);
        var heard = staff.ToDictionary(person => person, _ => new HashSet<string>());

        // Listen comes first so that speech is collected at each evaluation; placed later, it
        // would be skipped while shoes are unchanged and remarks would be lost.
        Eventually(() => Listen() && staff.All(person => person.shoes == 1) && heard.Any(said => said.Value.Contains("早\n")), 120);
        Assert.Equal(0, Main.day);
        Assert.All(staff, person => Assert.Contains("我换了鞋", heard[person]));

        bool Listen()
        {
            foreach (var person in staff)
                heard[person].Add(person.fukidasi!.Text);
            return true;
        }
    }

    [Fact]
    public void Nobody_stands_or_walks_where_an_open_shoe_locker_door_swings()
    {
        const float BodyRadius = 0.18f;
        var doors = Play.Scene.All<MeshRenderer>().Where(door => door.Owner.Parent?.Name.StartsWith("shoesLocker") == true).ToList();
        Assert.NotEmpty(doors);

        // The condition never holds, so the full 240 s are played and the assertions inside
        // decide.
        Play.RunUntil(() =>
        {
            // A closed door rests at local position zero, so only moved ones count.
            foreach (var door in doors.Where(door => door.Owner.LocalPosition != Vector3.Zero))
            {
                var swung = door.Bounds;
                foreach (var person in Main.People)
                {
                    // Skips people on another floor, since the gap below ignores height.
                    if (MathF.Abs(person.Position.Y - swung.Min.Y) > 1)
                        continue;
                    var (at, nearest) = (person.Position, Vector3.Clamp(person.Position, swung.Min, swung.Max));
                    float gap = Vector2.Distance(new(at.X, at.Z), new(nearest.X, nearest.Z));
                    Assert.True(gap >= BodyRadius, $"{person.no} stands {gap:0.00} m from {door.Owner.Path}");
                }
            }
            return false;
        }, 240);
    }
}

namespace Velmora.Tests;

public sealed class MorningTests() : GameTest(Playthrough.NewGame())
{
    [Fact]
    public void On_the_first_morning_the_staff_change_their_shoes_and_the_teachers_greet_the_principal()
    {
        Character[] staff = [.. Main.chcc.OfType<Character>().Where(person => person.type is Kind.Teacher or Kind.Principal or Kind.Nurse)];
        Assert.Equal(8, staff.Length);
        var heard = staff.ToDictionary(person => person, _ => new HashSet<string>());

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
}

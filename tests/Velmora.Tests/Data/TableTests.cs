/*
 * Guards fixed tables whose contents other code refers to by position or number, and the cipher's
 * agreement with a known result. These are plain lookups that need no running game.
 */
namespace Velmora.Tests;

public sealed class TableTests
{
    [Fact]
    public void The_name_tables_keep_the_positions_that_the_cast_refers_to()
    {
        // Counts distinct names, so a duplicate slipping in lowers the number just as a deleted
        // entry does.
        Assert.Equal([246, 246, 303, 303],
            new[] { Main.lnames, Main.lnamesE, Main.fnames, Main.fnamesE }.Select(table => table.Distinct().Count()));
        Assert.Equal("Tomoka Itoh", $"{Main.lnamesE[Main.PlayerGivenName]} {Main.fnamesE[Main.PlayerFamilyName]}");
        Assert.Equal(["あい", "わかよ", "三上", "齋藤"], [Main.lnames[0], Main.lnames[^1], Main.fnames[0], Main.fnames[^1]]);
    }

    [Fact]
    public void Every_help_table_is_full_and_phones_hear_of_no_keyboard()
    {
        var tables = new[] { Main.help, Main.helpE, Main.HelpSpa, Main.help_iOS, Main.helpE_iOS, Main.HelpSpa_iOS };

        // The last three tables are the phone versions, and the next assertion expects WASD in
        // none of them.
        Assert.Equal([81, 80, 59, 35, 41, 54], tables.Select(table => table.Distinct().Count()));
        Assert.Equal([true, true, true, false, false, false], tables.Select(table => table.Any(tip => tip.Contains("WASD"))));
    }

    /// <summary>
    /// Case matters: chair and Chair are different items. An unknown name gives -1.
    /// </summary>
    [Theory]
    [InlineData("Axe", 103)]
    [InlineData("chair", 101)]
    [InlineData("Chair", 202)]
    [InlineData("bag", 14)]
    [InlineData("notepc", 125)]
    [InlineData("Tuna", -1)]
    public void An_item_name_gives_its_number(string name, int number) => Assert.Equal(number, Main.getItemNo(name));

    [Fact]
    public void The_cipher_is_standard_AES_and_has_no_key_of_its_own()
    {
        // Key and vector are 16 characters each, the size of an AES block. With both fixed the
        // result is repeatable and can be compared with a literal.
        var settings = new Dictionary<string, string>
        {
            [Crypt.KeySetting] = "0123456789abcdef",
            [Crypt.VectorSetting] = "fedcba9876543210",
        };
        var cipher = Crypt.FromSettings(Playthrough.Defaults with { Setting = settings.GetValueOrDefault });

        Assert.Equal("d1G3pQJ701bHnyVgLJ/9Kw==", cipher.Encrypt("おはよう"));
        Assert.Equal("おはよう", cipher.Decrypt(cipher.Encrypt("おはよう")));
        // Without the two settings there is no fallback key, so building the cipher has to fail.
        Assert.Throws<ArgumentException>(() => Crypt.FromSettings(Playthrough.Defaults));
    }
}

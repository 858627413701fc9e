namespace Velmora;

/// <summary>What each mission is called and what it pays, in the order of <see cref="Mission"/>.</summary>
static class MissionTable
{
    /// <summary>The controller's tables spend three entries on a mission: name, yen and GP.</summary>
    public const int Columns = 3;

    static readonly (string Japanese, string English, int Yen, int Points)[] Rows =
    [
        ("自分の席に座る", "Sitdown my seat", 500, 5),
        ("授業を最後まで受ける", "Take the lesson to the end", 500, 5),
        ("誰かを褒める", "Praise someone", 500, 5),
        ("売店でお菓子を買う", "Buy sweet at the school store", 500, 5),
        ("誰かにお菓子をあげる", "Give sweet someone", 500, 5),
        ("誰かのお菓子を盗む", "Steal someone's sweet", 1000, 10),
        ("ゾンビを１匹倒す", "Kill one zombie", 500, 5),
        ("ゾンビを10匹倒す", "Kill 10 zombies", 1000, 5),
        ("ゾンビを100匹倒す", "Kill 100 zombies", 3000, 10),
        ("ゾンビを200匹倒す", "Kill 200 zombies", 5000, 30),
        ("同級生がゾンビを倒す", "Classmate kill zombie", 1000, 10),
        ("ゾンビ同級生を人間に戻す", "Returning zombie classmate to human", 1000, 10),
        ("誰にも見られずに1人殺す", "Assassin one person", 500, 5),
        ("誰にも見られずに5人殺す", "Assassin five people", 1000, 10),
        ("誰にも見られずに30人殺す", "Assassin 30 people", 2000, 20),
        ("", "", 0, 0),
        ("なにか部活に入る", "Join club", 1000, 10),
        ("", "", 0, 0),
        ("告白する", "Try Ask Out", 1000, 30),

        // The students are children: their romance is a sweetheart and a peck on the cheek, and the names say so.
        ("キスする", "Peck someone on the cheek", 2000, 30),
        ("empty", "", 0, 0),
        ("恋人を作る", "Get a sweetheart", 2000, 30),
        ("恋人の前で別人に告白する", "Ask out another in front of my sweetheart", 3000, 30),
        ("恋人の前で別人にキスする", "Peck another on the cheek in front of my sweetheart", 3000, 30),
        ("知性が100を超える", "Intelligence exceeds 100", 3000, 30),
    ];

    public static string[] InJapanese() => [.. Rows.SelectMany(row => new[] { row.Japanese, $"{row.Yen}", $"{row.Points}" })];

    public static string[] InEnglish() => [.. Rows.SelectMany(row => new[] { row.English, $"{row.Yen}", $"{row.Points}" })];
}

namespace Velmora;

// The stock phrases. The tables ending in E are the Chinese text set's; boys use the b_ tables of the other set.
public sealed partial class Character
{
    /// <summary>The foods' object names, by item code.</summary>
    public static readonly IReadOnlyList<string> foods = Item.Foods;

    /// <summary>Answers to praise.</summary>
    public static readonly IReadOnlyList<string>
        good = ["没有的事", "真的吗?\n谢谢你？", "我很高兴", "说更多", "谢谢"],
        b_good = good,
        goodE = ["没事.", "真的吗?\n谢谢你", "我很开心.", "多说一些.", "谢谢你."];

    /// <summary>Answers to an insult.</summary>
    public static readonly IReadOnlyList<string>
        bad = ["可怕", "你是当真的吗？", "那是什么?", "烦人", "讨厌", "这就够了"],
        b_bad = bad,
        badE = ["可怕的.", "你是认真的吗?", "那是什么?", "烦人的.", "令人厌恶的.", "够了."];

    /// <summary>Praise.</summary>
    public static readonly IReadOnlyList<string>
        good2 =
        [
            "你看上去可爱", "你的发型真可爱", "你看上去瘦", "你太可爱了", "你看起来美",
            "你可爱的", "你今天看起来很漂亮", "我喜欢你", "...我爱你", "你很聪明",
        ],
        b_good2 = good2,
        good2E =
        [
            "你看起来很可爱", "你的发型很可爱.", "你看起来更瘦了", "你太可爱了", "你看起来很漂亮",
            "你很可爱", "你今天看起来不错", "我喜欢你", "...我爱你", "你很聪明",
        ];

    /// <summary>Insults.</summary>
    public static readonly IReadOnlyList<string>
        bad2 =
        [
            "你很丑", "恶心", "不可理喻", "你长大了", "走开", "真烦人",
            "你有床头发", "我恨你", "你是个傻瓜", "你是个傻瓜", "你是个白痴", "不可理喻",
        ],
        b_bad2 = bad2,
        bad2E =
        [
            "你很丑", "令人厌恶的", "这太不合理了.", "你越来越大了.", "走开", "太烦人了",
            "你有床毛", "我恨你", "你是个傻瓜", "你很愚蠢", "你是个白痴", "不合理的",
        ];

    /// <summary>What a teacher writes on the blackboard, in the Chinese and the Japanese text set.</summary>
    public static readonly IReadOnlyList<string>
        teach = ["E=mc^2", "F=ma", "f'=3x^2+x", "营养在小肠中被吸收", "抗生素对病毒无效s", "爱迪生诞生了\n 在 1847 "],
        teachJ = ["E=mc^2", "F=ma", "f'=3x^2+x", "栄養は小腸で\n吸収される", "抗生物質は\nウイルスには\n効かない", "エジソンは\n1847年に\n生まれた"];

    /// <summary>The names of the clubs that the player can join, by club number.</summary>
    public static readonly IReadOnlyList<string>
        clubNameJ = ["", "1部", "游泳", "2部", "空手道"],
        clubNameE = ["", "网球俱乐部", "游泳俱乐部", "游戏俱乐部", "空手道俱乐部"];
}

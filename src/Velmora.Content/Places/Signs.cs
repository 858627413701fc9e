/*
 * Gathers the wording of doors, plaques and boards as Line values, so that a text is changed here
 * and not where a room is drawn. Fixed texts are shared fields, while Class and Number make a new
 * Line from a number at each call.
 */
namespace Velmora.Content;

/// <summary>What is written on the signs of the school and the neighbourhood.</summary>
static class Signs
{
    public static readonly Line School = new("Velmora 学园");
    public static readonly Line Nurse = new("医务室");
    public static readonly Line StaffRoom = new("教师办公室");
    public static readonly Line Principal = new("校长");
    public static readonly Line Canteen = new("食堂");
    public static readonly Line TuckShop = new("小卖部");
    public static readonly Line GameRoom = new("机房");
    public static readonly Line Toilet = new("洗手间");
    public static readonly Line StoreRoom = new("器材室");
    public static readonly Line GirlsLockers = new("女生储物室");
    public static readonly Line BoysLockers = new("男生储物室");
    public static readonly Line Library = new("图书室");
    public static readonly Line Laboratory = new("实验室");
    public static readonly Line MusicRoom = new("音乐室");
    public static readonly Line Roof = new("屋顶");
    public static readonly Line Gym = new("体育馆");
    public static readonly Line Dojo = new("空手道场");
    /// <summary>
    /// The line breaks stack the three characters one below the other.
    /// </summary>
    public static readonly Line DojoMotto = new("心\n技\n体");
    public static readonly Line Pool = new("游泳池");
    public static readonly Line Tennis = new("网球场");
    public static readonly Line Incinerator = new("焚化炉");
    public static readonly Line GuardPost = new("警卫");
    /// <summary>
    /// Two spaces part the halves of the motto, four characters each.
    /// </summary>
    public static readonly Line Motto = new("好好学习  天天向上");
    public static readonly Line Sums = new("a² + b² = c²");
    public static readonly Line Cafe = new("爱心咖啡厅");
    public static readonly Line TownShop = new("便利商店");
    public static readonly Line Flats = new("樱花公寓");

    /// <summary>The name of a class, counted from 1.</summary>
    public static Line Class(int number) => new($"{number} 班");

    /// <summary>
    /// Writes the number as it comes, so a caller that counts from 0 adds one first, as Stairwell
    /// does with storey + 1 to show 1 and 2.
    /// </summary>
    public static Line Number(int number) => new($"{number}");
}

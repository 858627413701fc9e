namespace Velmora;

// The cafe's customers.
public sealed partial class Character
{
    const int CafePrice = 150;
    const int CafeChairTries = 100;

    static readonly Line NoMoneyForCafe = new("钱不够", "お金がない");
    static readonly Line ReadyToOrder = new("请问", "注文お願いします");
    static readonly Line PlacingAnOrder = new("我想要 {0}", "{0}を頂戴");
    static readonly Line PaidAtCafe = new("-$1.5", "-150円");
    static readonly Line ThanksForTheDish = new("谢谢", "ありがとう");
    static readonly Line WrongDish = new("我想我没有点这个.", "注文と違う!");
    static readonly Line ThatWasGood = new("好", "おいしかった");

    /// <summary>What the dishes are called at the table, by item code.</summary>
    static readonly Line[] Menu =
    [
        new("可乐", "コーラ"), new("水壶", "お水"), new("蛋糕", "ケーキ"), new("甜甜圈", "ドーナツ"),
        new("汉堡包", "ハンバーガー"), new("火腿蛋", "ハムエッグ"), new("冰淇淋", "アイスクリーム"), new("牛奶", "牛乳"),
        new("华夫饼", "ワッフル"), new("果酱", "ジャム"), new("鱼肉", "お魚"),
    ];

    /// <summary>The ordered dish as the customer calls it.</summary>
    public string SpokenOrder => Menu.ElementAtOrDefault(Item.CodeOf(cafeOrder)) is { } dish ? Main.Translate(dish) : cafeOrder;

    bool IsWaitingForDish => InPlay && cafeState == CafeVisit.Ordered && cafeOrder.Length > 0;

    /// <summary>Takes a chair, orders, waits for a maid to bring the dish, pays and eats.</summary>
    public IEnumerable<Wait> stateCafe()
    {
        if (money < CafePrice)
        {
            Say(NoMoneyForCafe);
        }
        else if (hungry >= 10)
        {
            yield return Wait.Seconds(2);
            yield return Wait.For(VisitCafe());
        }

        HandOver(st.freetime);
    }

    /// <summary>Asks for a dish, which the next free maid will bring. Without a name, any dish on the menu.</summary>
    public void OrderDish(string? dish = null)
    {
        cafeOrder = dish ?? DrawDish();
        cafeState = CafeVisit.Ordered;
        showTalkText(Main.Fill(PlacingAnOrder, SpokenOrder));
    }

    /// <summary>Withdraws the order, if any. The chair is freed by the next person who looks for something to do.</summary>
    public void ForgetCafeVisit()
    {
        cafeState = CafeVisit.None;
        cafeTargeted = -1;
        cafeOrder = "";
    }

    IEnumerable<Wait> VisitCafe()
    {
        Hush();
        speed = Random.Between(2.5f, 3.5f);
        if (ReserveCafeChair() is not { } seat)
            yield break;

        HeadFor(seat.Owner);
        SetOff();
        yield return EndOfPath();
        if (!isGoal || seat.reserveNo != no)
            yield break;

        ItemDrop();
        SetCrouching(false);
        StopWalking();
        SitOn(seat.Owner);
        Say(ReadyToOrder);
        yield return Beat(2);
        yield return Wait.For(OrderUntilServed(DrawDish()));
        if (cafeState == CafeVisit.Served && holdItem is { } dish)
            yield return Wait.For(EatAtCafe(dish));
    }

    chair? ReserveCafeChair()
    {
        for (int i = 0; i < CafeChairTries && Main.CafeChair.Length > 0; i++)
        {
            if (Random.Pick(Main.CafeChair).Get<chair>() is { reserveNo: -1 } seat)
            {
                seat.reserveNo = no;
                cafeState = CafeVisit.ChairReserved;
                return seat;
            }
        }

        return null;
    }

    /// <summary>Made once, for the customer's every wait for the dish.</summary>
    Func<bool>? holdsSomething;

    IEnumerable<Wait> OrderUntilServed(string dish)
    {
        while (true)
        {
            OrderDish(dish);
            yield return Wait.Until(holdsSomething ??= () => holdItem.Exists());
            if (cafeState != CafeVisit.Ordered)
                yield break;

            if (holdItem!.Name == dish)
            {
                PayForDish();
                yield return Beat(4);
                yield break;
            }

            yield return Pause(1);
            Say(WrongDish);
            yield return Beat(2);
            yield return Wait.For(ItemDrop(throwMode: true));
            yield return Beat(2);
        }
    }

    void PayForDish()
    {
        cafeState = CafeVisit.Served;
        cafeOrder = "";
        pointText(Main.Translate(PaidAtCafe), Colour.Red);
        money -= CafePrice;
        playSound(Main.se11);
        Say(ThanksForTheDish);
        Perform(Triggers.Greet);
    }

    IEnumerable<Wait> EatAtCafe(SceneObject dish)
    {
        TakeABite();
        yield return Beat(6);
        if (holdItem != dish)
            yield break;

        Say(ThatWasGood);
        ClearAway(dish);
        EnjoyMeal();
        yield return Beat(5);
        cafeState = CafeVisit.Finished;
        yield return Beat(2);
    }
}

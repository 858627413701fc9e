namespace Velmora;

// The cafe's maids.
public sealed partial class Character
{
    const int MaidsShare = 30;
    const float GreetingReach = 5;

    /// <summary>How far from a table's top a maid keeps her middle: her skirt's reach and a little more.</summary>
    const float RoomBesideTable = 0.3f;

    static readonly Line WelcomeSir = new("Welcome home, Master!", "お帰りなさいませ\nご主人様", "¡Bienvenido a nuestro café!");
    static readonly Line WelcomeMadam = new("欢迎回家,女主人!", "お帰りなさいませ\nお嬢様", "¡Bienvenida a nuestro café!");
    static readonly Line ThanksForComing = new("谢谢你今天来.", "行って\nらっしゃいませ!");
    static readonly Line MayITakeYourOrder = new("您准备好点餐了吗?", "オーダーを\nお聞きします");
    static readonly Line RepeatingTheOrder = new("{0}\n好", "{0}\nですね");
    static readonly Line BackInAMoment = new("我马上回来", "少々\nお待ちください");
    static readonly Line HereIsYourOrder = new("这是您的订单", "お待たせしました");

    /// <summary>Walks into the cafe, then welcomes, serves and sees off its customers for ever.</summary>
    public IEnumerable<Wait> stateCafeMaid()
    {
        yield return Wait.Seconds(2);
        Hush();
        speed = Random.Between(2.5f, 3.5f);
        yield return Wait.For(EnterCafe());
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            for (int i = 0; i < Main.chcc.Count; i++)
            {
                if (Main.At(i) is { InPlay: true, cafeState: not CafeVisit.None } customer && NeedsAttending(customer))
                    yield return Wait.For(AttendTo(customer));
            }
        }
    }

    IEnumerable<Wait> EnterCafe()
    {
        while (Main.CafeChair.Length > 0)
        {
            HeadFor(Random.Pick(Main.CafeChair));
            goalBias = getEscapePos(1) - Position;
            SetOff();
            yield return EndOfPath();
            if (isGoal)
            {
                AlignWithGoal();
                personalSpace();
                StepClearOfTables();
                yield break;
            }
        }
    }

    /// <summary>Whether <see cref="AttendTo"/> has anything to do for a customer now; the maid looks five times a second.</summary>
    bool NeedsAttending(Character customer) => IsToBeWelcomed(customer) || IsToBeSeenOff(customer) || IsToBeServed(customer);

    bool IsToBeWelcomed(Character customer) => customer.cafeState == CafeVisit.ChairReserved && getDistance(customer.no) <= GreetingReach;

    bool IsToBeSeenOff(Character customer) => customer.cafeState == CafeVisit.Finished && getDistance(customer.no) is >= 1 and <= GreetingReach;

    static bool IsToBeServed(Character customer) => customer is { IsWaitingForDish: true, cafeTargeted: -1 };

    IEnumerable<Wait> AttendTo(Character customer)
    {
        if (IsToBeWelcomed(customer))
        {
            yield return BowTo(customer, customer.IsMale ? WelcomeSir : WelcomeMadam, 2);
            Hush();
        }

        if (IsToBeSeenOff(customer))
        {
            customer.cafeState = CafeVisit.SeenOff;
            yield return BowTo(customer, ThanksForComing, 3);
            Hush();
        }

        if (IsToBeServed(customer))
        {
            yield return Wait.For(Serve(customer));
            StopWalking();
        }
    }

    Wait BowTo(Character customer, Line words, float seconds)
    {
        Say(words);
        Face(customer);
        Perform(Triggers.Greet);
        return Beat(seconds);
    }

    /// <summary>However the service ends, the maid is left empty-handed and the customer free for another maid.</summary>
    IEnumerable<Wait> Serve(Character customer)
    {
        customer.cafeTargeted = no;
        try
        {
            yield return Wait.For(TakeOrder(customer));
            yield return Wait.For(FetchDish(customer));
            if (customer.IsWaitingForDish && holdItem is { } dish)
            {
                yield return BowTo(customer, HereIsYourOrder, 1);
                HandDishTo(customer, dish);
                yield return Wait.For(FinishWithAHeart(customer));
            }
        }
        finally
        {
            customer.cafeTargeted = customer.cafeTargeted == no ? -1 : customer.cafeTargeted;
            if (IsHoldingFood)
                ClearAway(holdItem!);
        }
    }

    IEnumerable<Wait> TakeOrder(Character customer)
    {
        yield return WalkUpTo(customer);
        if (!customer.IsWaitingForDish)
            yield break;

        string order = customer.SpokenOrder;
        StopWalking();
        personalSpace();
        StepClearOfTables();
        Say(MayITakeYourOrder);
        Face(customer);
        yield return Beat(2);
        showTalkText(Main.Fill(RepeatingTheOrder, order));
        yield return Beat(1);
        yield return BowTo(customer, BackInAMoment, 1);
        Hush();
    }

    IEnumerable<Wait> FetchDish(Character customer)
    {
        if (!customer.IsWaitingForDish || CafeFoodNamed(customer.cafeOrder) is not { } display)
            yield break;

        goalBias = Vector3.Zero;
        yield return WalkFor(customer, display.Position);
        if (!customer.IsWaitingForDish)
            yield break;

        StopWalking();
        LookAtNow(display);
        ItemDrop();
        TakeFood(display.Name);
        yield return Pause(1);
        yield return WalkUpTo(customer);
        StopWalking();
    }

    SceneObject? CafeFoodNamed(string name)
    {
        foreach (var food in Main.CafeFood)
        {
            if (food.Name == name)
                return food;
        }
        return null;
    }

    Wait WalkUpTo(Character customer)
    {
        goalBias = customer.Forward;
        return WalkFor(customer, customer.Position);
    }

    /// <summary>Walks as near to a point as the furniture allows, for as long as the customer still waits.</summary>
    Wait WalkFor(Character customer, Vector3 point)
    {
        HeadFor(point);
        SetOff();
        servedCustomer = customer;
        return Wait.Until(arrivedOrNotAwaited ??= () => isGoal || isGoal2 || servedCustomer?.IsWaitingForDish != true);
    }

    /// <summary>The customer the maid walks for, or walks away from at the end; her conditions are made once and ask after them.</summary>
    Character? servedCustomer;

    Func<bool>? arrivedOrNotAwaited, arrivedOrCustomerGone;

    void HandDishTo(Character customer, SceneObject dish)
    {
        if (!customer.IsWaitingForDish || customer.holdItem.Exists() || holdItem != dish)
        {
            ClearAway(dish);
            return;
        }

        LetGoOf(dish);
        customer.ReceiveFood(dish);
        if (customer.IsHandControlled)
            customer.PayForDish();
        else
            money += MaidsShare;
    }

    IEnumerable<Wait> FinishWithAHeart(Character customer)
    {
        goalBias = Vector3.Zero;
        HeadFor(getEscapePos(0.6f));
        SetOff();
        servedCustomer = customer;
        yield return Wait.Until(arrivedOrCustomerGone ??= () => isGoal || isGoal2 || servedCustomer?.cafeState is null or CafeVisit.None);
        StopWalking();
        StepClearOfTables();
        Face(customer);
        yield return Wait.For(stateHeartAttack(customer.no));
    }

    /// <summary>
    /// The spot itself, or, when a cafe table's top would stand across her hips there, the nearest spot beside that table's
    /// end or across it from the chairs. The walking map keeps walkers off the top only on its far side, since the chairs on
    /// its near side must be reached.
    /// </summary>
    Vector3 ClearOfTables(Vector3 spot)
    {
        foreach (var (table, top) in Main.CafeTables)
        {
            var local = table.ToLocal(spot);
            var (halfWidth, halfDepth) = (top.Size.X / 2 + RoomBesideTable, top.Size.Z / 2 + RoomBesideTable);
            var (across, along) = (local.X - top.Centre.X, local.Z - top.Centre.Z);
            if (MathF.Abs(across) >= halfWidth || MathF.Abs(along) >= halfDepth)
                continue;
            float toEnd = halfWidth - MathF.Abs(across), toFarSide = halfDepth - along;
            local = toEnd < toFarSide
                ? local with { X = top.Centre.X + MathF.CopySign(halfWidth, across) }
                : local with { Z = top.Centre.Z + halfDepth };
            spot = table.ToWorld(local).WithY(spot.Y);
        }
        return spot;
    }

    /// <summary>
    /// Wherever she comes to stand, beside a chair, stepping back for the heart or nudged aside by someone close, a maid who
    /// would have a table's top across her hips steps out of it.
    /// </summary>
    void StepClearOfTables()
    {
        var clear = ClearOfTables(Position);
        if (clear != Position && Scene.Navigation.Sample(clear, RoomBesideTable, out var floor))
            Position = floor;
    }
}

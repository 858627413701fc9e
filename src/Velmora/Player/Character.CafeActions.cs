/*
 * Serves the cafe from both sides: the player orders by sitting down or buys a dish directly, and
 * can also bring guests what they ordered for pay. OfferChair calls OrderIfInCafe once the player
 * is seated, while OfferCafeFood and OfferCafeService are context actions.
 */
namespace Velmora;

// The player in the cafe: as a guest, or fetching dishes for the guests.
public sealed partial class Character
{
    static readonly Line CafeFoodPrompt = new("(A)选择 (咖啡馆)", "(A){0}を選ぶ(cafe)");
    static readonly Line ServePrompt = new("(A)给 (B)复查订单\n#", "(A)渡す (B)注文を確認\n#");
    static readonly Line CheckOrderPrompt = new("(B)复查订单\r\n\n#", "(B)注文を確認\n#", "(B)Repetir pedido\n#");
    static readonly Line OrderRepeated = new("{0},\n请", "{0}だよ", "{0},\npor favor");
    static readonly Line ServingWage = new("+$1.5", "+150円");

    void OrderIfInCafe(SceneObject seat)
    {
        // The player is already sitting by now, so a failed condition only means that no dish is
        // ordered.
        if (seat.Tag != Tags.CafeChair || !HandIsFree || money < CafePrice)
            return;

        cafeTargeted = -1;
        OrderDish();
    }

    bool OfferCafeFood()
    {
        if (pickupItemObj is not { Tag: Tags.CafeFood } dish || !HandIsFree || money < MealPrice)
            return false;

        if (Accepts(Main.Fill(CafeFoodPrompt, dish.Name)))
        {
            PayForSnack();
            ReceivePurchase(Scene.Instantiate(Templates.Food(dish.Name)), pickupItem);
        }

        return true;
    }

    bool OfferCafeService()
    {
        if (FacedHuman is not { freeze: false, state: st.cafe, cafeOrder.Length: > 0 } guest)
            return false;

        LookAtTarget(guest.no);
        showActionText1(PromptAbout(HoldsSomething ? ServePrompt : CheckOrderPrompt, guest));
        // Anything in the hand can be handed over. ServeGuest passes on a wrong dish as well, but
        // pays nothing for it.
        if (Clicked(Main.buttonA() && HoldsSomething))
            ServeGuest(guest);
        else if (Clicked(Main.buttonB()))
            guest.showTalkText(Main.Fill(OrderRepeated, guest.SpokenOrder));

        return true;
    }

    void ServeGuest(Character guest)
    {
        // Compared before the item is passed on, since Holds looks at what is in the player's
        // hand.
        var asOrdered = Holds(guest.cafeOrder);
        PassItemTo(guest);
        if (asOrdered)
        {
            money += CafePrice;
            pointText(Main.Translate(ServingWage), Colour.Yellow);
            StartRoutine(stateHeartAttack(guest.no));
        }
    }
}

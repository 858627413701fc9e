/*
 * Sells what the stand in pickupBuy holds: OfferShopStand shows the price or a refusal, takes the
 * money on A and passes a new object to ReceivePurchase. It answers true whenever the player is at
 * a stand with a free hand, bought or not, so the prompt counts as shown. Medicine stands share
 * one item name and differ by their number, which LiquidLabel turns into words.
 */
namespace Velmora;

// The stands at the market, each of which sells one thing.
public sealed partial class Character
{
    static readonly Line CannotAffordStand = new("钱不够(${2})", "お金が足りない({1}円)");
    static readonly Line StandPrompt = new("(A)购买 (${2})", "(A){0}を買う({1}円)");
    static readonly Line MedicineStandPrompt = StandPrompt with { Chinese = "(A)购买 {0}(${2})" };

    static readonly Line PoisonLabel = new("毒物", "毒薬");
    static readonly Line RevivalLabel = new("存活液体", "蘇生薬");
    static readonly Line SleepingDraughtLabel = new("睡眠液", "睡眠薬");
    static readonly Line ZombieLiquidLabel = new("僵尸液体", "ゾンビ薬");
    static readonly Line AntidoteLabel = new("防僵尸液体", "抗ゾンビ薬");

    bool OfferShopStand()
    {
        if (!Reaches(ItemName.ShopStand) || !HandIsFree || pickupBuy is not { } stand)
            return false;

        var isMedicine = stand.itemName == ItemName.Medicine;
        var affordable = money >= stand.price;
        var text = !affordable ? CannotAffordStand : isMedicine ? MedicineStandPrompt : StandPrompt;
        // Argument 0 is the name, 1 the price in yen and 2 the price in whole dollars; each
        // wording uses the ones it has places for.
        showActionText1(Main.Fill(text, isMedicine ? LiquidLabel(stand.no) : stand.itemName, stand.price, WholeDollars(stand.price)));
        if (Clicked(affordable && Main.buttonA()))
        {
            money -= stand.price;
            var goods = Scene.Instantiate(stand.itemName);

            // A medicine stand's number names the liquid, not the item.
            goods.Get<Medicine>()?.no = stand.no;
            ReceivePurchase(goods, isMedicine ? Item.Medicine : stand.no);
        }

        return true;
    }

    string LiquidLabel(int liquid) => liquid switch
    {
        Liquid.Poison => Main.Translate(PoisonLabel),
        Liquid.Revive => Main.Translate(RevivalLabel),
        Liquid.Sleep => Main.Translate(SleepingDraughtLabel),
        Liquid.Zombify => Main.Translate(ZombieLiquidLabel),
        Liquid.AntiZombie => Main.Translate(AntidoteLabel),
        _ => "",
    };
}

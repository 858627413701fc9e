namespace Velmora;

// The window for using, storing, dropping and throwing the item in the hand.
public sealed partial class Character
{
    static readonly Line EquipPrompt = new("(A)道具装备", "(A)アイテム装備");
    static readonly Line ItemMenuPrompt = new("(A)道具菜单");
    static readonly Line DrinkMenu = new("道具 \n(B)取消 (A)下降 (L)扔 (R)饮");
    static readonly Line FoodMenu = new("道具 \n(B)取消 (A)下降 (L)扔 (R)吃", "Item {0}\n(B)Cancel (A)落とす (L)投げる (R)食べる");
    static readonly Line ChairMenu = new("道具 (B)取消 (A)下降 (L)扔", "Item (B)Cancel (A)落とす (L)投げる");
    static readonly Line SwapMenu = new("道具 (B)取消 (A)下降\n(L)扔 (R)变化", "Item (B)Cancel (A)落とす\n(L)投げる (R)交換");
    static readonly Line StoreMenu = new("道具 (B)取消 (A)下降\n(L)扔 (R)存储", "Item (B)Cancel (A)落とす\n(L)投げる (R)格納");

    bool BackIsFree => isItemHave2 == Item.None || !holdItem2.Exists();

    Line ItemMenu =>
        isDrink(holdItem) ? DrinkMenu
        : isFoods(holdItem) ? FoodMenu
        : Holds(ItemName.LooseChair) ? ChairMenu
        : BackIsFree ? StoreMenu
        : SwapMenu;

    bool OfferItemMenu()
    {
        if (HoldsSomething)
        {
            PromptBelow(ItemMenuPrompt);
            ShowItemWindow(Clicked(Main.buttonA()));
        }
        else if (HandIsFree && !BackIsFree)
        {
            PromptBelow(EquipPrompt);
            if (Clicked(Main.buttonA()))
                SwapHandAndBack();
        }

        return true;
    }

    bool UseItemWindow()
    {
        if (!itemWindow)
            return false;

        // The window also closes when its item has gone, or nothing else could be done any more.
        if (HoldsSomething)
        {
            showActionText1(Main.Fill(ItemMenu, holdItem!.Name));
            if (!AnswerItemButtons())
                return false;
        }

        ShowItemWindow(false);
        return true;
    }

    bool AnswerItemButtons()
    {
        if (Main.buttonR() && isFoods(holdItem))
            StartRoutine(isDrink(holdItem) ? stateDrink() : stateEat());
        else if (Clicked(Main.buttonA() && !IsPlaying(AnimStates.Swing3)))
            StartRoutine(ItemDrop(throwMode: false));
        else if (Clicked(Main.buttonL()))
            StartRoutine(Holds(ItemName.RollingBall) ? ItemRolling() : ItemDrop(throwMode: true));
        else if (Clicked(Main.buttonB()))
            return true;
        else if (Clicked(Main.buttonR() && !Holds(ItemName.LooseChair) && !Holds(ItemName.Cart)))
            SwapHandAndBack();
        else
            return false;

        return true;
    }

    void ShowItemWindow(bool open)
    {
        itemWindow = open;
        ShowPanel(open);
    }

    /// <summary>Changes the hand's and the back's items over; either may be empty.</summary>
    void SwapHandAndBack()
    {
        if (!HoldsSomething)
            ItemDrop();

        // Whoever takes the mask off is no longer the one they are looking for.
        if (Stows(ItemName.Mask))
            clearMurderNo(no);

        LowerGun();
        (holdItem, holdItem2) = (holdItem2, holdItem);
        (isItemHave, isItemHave2) = (isItemHave2, isItemHave);
        if (holdItem2.Exists())
            itemEquipTorso(holdItem2);

        itemPickup();
        ReadyHeldItem();
    }

    /// <summary>Gets ready to use what has just come into the hand.</summary>
    void ReadyHeldItem()
    {
        if (Holds(ItemName.Syringe))
            syr = holdItem!.Get<Syringe>();

        if (isAimWeapon() || isSwingWeapon())
            CloseUmbrella();

        if (isAimWeapon())
            AimWeaponOn();
    }
}

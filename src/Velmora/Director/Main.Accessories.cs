/*
 * Puts unlocked accessories, hair and costumes on the player, and reads the headwear back as item
 * numbers for the settings. setLockItems sends a number to a toggle or to a costume or hair
 * change; the toggles clear things from the head by name with TakeOff and add them with PutOn.
 * HeadwearOf turns what is worn into the same numbers, and WearStoredHeadwear passes the stored
 * ones through setLockItems again. Since that method toggles, restoring relies on a head that does
 * not wear those items yet.
 */
namespace Velmora;

public static partial class Templates
{
    public const string Headphones = "Headphone";
    public const string Helmet = "Soldier_helmet";
    public const string PoliceCapHat = "hats/PoliceCap";
}

// The things that the player unlocks. Accessories come off again when chosen a second time.
public sealed partial class Main
{
    const int CatEarsItem = 2, OtherCatEarsItem = 3;
    const int FirstColourwayItem = 5;
    const int FirstHeadphonesItem = 16, LastHeadphonesItem = 21;
    const int HelmetItem = 23, NurseHairbandItem = 24, PoliceCapItem = 30;
    const string PoliceCapName = "PoliceCap";

    /// <summary>Applies the unlockable item with this button number, 2 to 30, to the player.</summary>
    public void setLockItems(int b)
    {
        switch (b)
        {
            case CatEarsItem or OtherCatEarsItem:
                ToggleCatEars(b == CatEarsItem ? ItemName.CatEars1 : ItemName.CatEars2);
                break;
            // Items 5 to 15 run on from the first colourway, so item 7 gives FirstColourway + 2.
            // Item 27 lies outside that run.
            case >= FirstColourwayItem and < FirstHeadphonesItem or 27:
                ThePlayer.cosNo = b == 27 ? Costume.LongSkirt : Costume.FirstColourway + b - FirstColourwayItem;
                setupHair(ThePlayer);
                break;
            case >= FirstHeadphonesItem and <= LastHeadphonesItem:
                ToggleHeadphones(b);
                break;
            case HelmetItem:
                ToggleHat(Templates.Helmet, Templates.Helmet, rival: PoliceCapName);
                break;
            case PoliceCapItem:
                ToggleHat(Templates.PoliceCapHat, PoliceCapName, rival: Templates.Helmet);
                break;
            // The guard itself does the taking off: if the hairband was worn, TakeOff removes it
            // and returns true, no case matches, and the switch ends.
            case NurseHairbandItem when !TakeOff(Templates.NurseHairband):
                PutOn(Templates.NurseHairband);
                break;
            case 4 or 22 or 25 or 26 or 28 or 29:
                ThePlayer.hairNo = b switch { 4 => 17, 22 => 19, 25 => 22, 26 => 23, 28 => 24, _ => 25 };
                setupHair(ThePlayer);
                break;
        }
    }

    /// <summary>The hat, and the accessories on the head, as the settings store them.</summary>
    (int Hat, int[] Accessories) HeadwearOf(Character player)
    {
        var head = player.playerHead;
        bool Wears(string name) => Character.FindDeep(head, name) is not null;
        // hatNo counts from 1 and stays set when ToggleHat removes the hat, so it is believed only
        // if that hat is still found on the head.
        int hat = player.hatNo > 0 && player.hatNo <= hats.Length && Wears(hats[player.hatNo - 1]) ? player.hatNo : 0;
        // nekoMimi tells only that ears are worn, so the head is searched for the pair. Helmet and
        // police cap share a place because putting on one removes the other. 0 means nothing worn.
        int[] worn =
        [
            player.nekoMimi == 1 ? Wears(ItemName.CatEars2) ? OtherCatEarsItem : CatEarsItem : 0,
            player.headphone,
            Wears(Templates.Helmet) ? HelmetItem : Wears(PoliceCapName) ? PoliceCapItem : 0,
            Wears(Templates.NurseHairband) ? NurseHairbandItem : 0,
        ];
        return (hat, worn);
    }

    /// <summary>Puts the stored hat and head accessories back on, those still unlocked, as the player had them.</summary>
    public void WearStoredHeadwear()
    {
        // The pattern is tested before the lock, so a stored 0 is passed over without being used
        // as an index into lockItem.
        foreach (int item in env1.headwear)
        {
            if (item is CatEarsItem or OtherCatEarsItem or (>= FirstHeadphonesItem and <= LastHeadphonesItem) or HelmetItem
                    or NurseHairbandItem or PoliceCapItem && env1.lockItem[item - FirstAccessory] == Unlocked)
                setLockItems(item);
        }
        // The hat comes last, because ToggleHat clears the ordinary hats when a stored helmet or
        // police cap goes on.
        ThePlayer.hatNo = env1.hatNo;
        if (env1.hatNo > 0)
            PutOn($"hats/{hats[env1.hatNo - 1]}");
    }

    /// <summary>
    /// Both pairs share one flag, so choosing either pair while one is worn only takes the ears
    /// off; a second choice puts the new pair on.
    /// </summary>
    void ToggleCatEars(string pair)
    {
        TakeOff(ItemName.CatEars1);
        TakeOff(ItemName.CatEars2);
        ThePlayer.nekoMimi = ThePlayer.nekoMimi == 1 ? 0 : 1;
        if (ThePlayer.nekoMimi == 1)
            PutOn(pair);
    }

    /// <summary>
    /// Unlike the ears, headphone keeps the item number, so choosing another pair swaps them at
    /// once and only the same number leaves the head bare.
    /// </summary>
    void ToggleHeadphones(int item)
    {
        TakeOff(Templates.Headphones);
        ThePlayer.headphone = ThePlayer.headphone == item ? 0 : item;
        // Item 16 loads "Headphone", 17 "Headphone2" and 21 "Headphone6". They are given one
        // common name, so that TakeOff finds whichever pair is on.
        if (ThePlayer.headphone != 0)
            PutOn(Templates.Headphones + (item == FirstHeadphonesItem ? "" : item - FirstHeadphonesItem + 1), Templates.Headphones);
    }

    /// <summary>
    /// The template is the path to load and the name is what TakeOff looks for; for the police cap
    /// the two differ.
    /// </summary>
    void ToggleHat(string template, string name, string rival)
    {
        TakeOff(rival);
        if (TakeOff(name))
            return;
        // Reached only when the item is about to go on, so taking a helmet off does not touch the
        // ordinary hats.
        foreach (string hat in hats)
            TakeOff(hat);
        PutOn(template);
    }

    /// <summary>False when the player was not wearing it. Only the head is searched: cat ears in the hand are an item.</summary>
    bool TakeOff(string name)
    {
        var worn = Character.FindDeep(ThePlayer.playerHead, name);
        AllDestroy(worn);
        return worn is not null;
    }

    void PutOn(string template, string? name = null)
    {
        var accessory = Scene.Instantiate(template);
        accessory.Name = name ?? accessory.Name;
        ThePlayer.AcceEquip(accessory);
    }
}

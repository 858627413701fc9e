namespace Velmora;

public sealed partial class Character
{
    const float Full = 100f;

    static readonly Line HelpMeLine = new("(帮我!)", "(助けて)", "(¡Socorro!)");
    static readonly Line CannotBreatheLine = new("(我无法呼吸)", "(息ができない)", "(No puedo respirar)");

    /// <summary>Stamina, hunger, the need for the toilet and breath, each from 0 to 100.</summary>
    public float power, hungry, urine, o2;

    public float hp, hpMax;

    /// <summary>Mood, from -100 to 100.</summary>
    public float emotion;

    /// <summary>Crouching in water, held under by the player, or simply out of one's depth.</summary>
    bool IsUnderWater
    {
        get
        {
            float y = Position.Y;
            bool heldUnder = ThePlayer.isDrag2 == no;
            return y <= -1.972f || (isCrouch && (inWater || y <= -1f)) || (heldUnder && (inWater || y <= -0.7f));
        }
    }

    /// <summary>Whether an object is something to eat or drink. Medicine is not.</summary>
    public static bool isFoods(SceneObject? item) =>
        item.Exists() && Item.CodeOf(item.Name) is var code && Item.IsFood(code) && code != Item.Medicine;

    public static bool isDrink(SceneObject? item) => item.IfExists()?.Name is ItemName.Cola or ItemName.WaterBottle or ItemName.Milk;

    /// <summary>Gulps or munches what is in the hand. A drink also fills the bladder.</summary>
    public void EatOrDrinkSound()
    {
        if (isDrink(holdItem))
        {
            playSound(Main.se23);
            urine = MathF.Min(urine + 20f, 93f);
        }
        else if (isFoods(holdItem))
        {
            playSound(Main.se24);
        }
    }

    void UpdateNeeds(float seconds)
    {
        bool offDuty = state is st.afterSchool or st.home;
        if (IsHuman)
        {
            power += 0.1f * seconds;
            if (IsFemale && !offDuty)
                urine += 0.02f * seconds;
        }
        bool worksWithFood = type is Kind.Clerk or Kind.Shopkeeper or Kind.Maid;
        hungry = worksWithFood ? 0f : hungry + (offDuty ? 0.008f : 0.006f) * seconds;
        Breathe(seconds);

        power = Math.Clamp(power, 0f, Full);
        hungry = Math.Clamp(hungry, 0f, Full);
        urine = MathF.Min(urine, Full);
        emotion = Math.Clamp(emotion, -Full, Full);
    }

    void SufferFromNeeds(float seconds)
    {
        if (hungry > 70f || power < 20f || urine > 79f)
            emotion -= 0.05f * seconds;
    }

    void Breathe(float seconds)
    {
        o2 += 10f * seconds;
        if (IsUnderWater)
        {
            if (o2 < 30f)
                Say(o2 < 10f ? HelpMeLine : CannotBreatheLine);
            else if (o2 < 40f)
                showTalkText("");
            o2 -= 15f * seconds;
        }
        o2 = Math.Clamp(o2, 0f, Full);
        if (o2 == 0f)
            Drown();
    }

    void Drown()
    {
        noBloodkill(Forward, 10f, 0f);
        if (!IsPlayerSlot && !Main.isZombie)
            Main.humanKillerCount++;
    }
}

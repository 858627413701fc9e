namespace Velmora;

/// <summary>A record of the save store. What comes out of storage may have been edited or cut short.</summary>
public interface ISavedRecord
{
    /// <summary>Brings every field back within what the game can work with.</summary>
    void Mend(RecordMender mender);
}

/// <summary>Replaces a stored record's impossible values by their defaults, and remembers whether it had to.</summary>
public sealed class RecordMender
{
    const int LongestText = 200;

    /// <summary>Whether anything stored had to be given up.</summary>
    public bool FoundDamage { get; private set; }

    /// <summary>Pads or cuts an array. A short one is merely old; a long one loses entries.</summary>
    public void Fit<T>(ref T[] values, int length, T padding = default)
        where T : struct
    {
        int stored = values.Length;
        FoundDamage |= stored > length;
        Array.Resize(ref values, length);
        values.AsSpan(Math.Min(stored, length)).Fill(padding);
    }

    /// <summary>Keeps a value from <paramref name="least"/> to <paramref name="most"/>, and replaces any other.</summary>
    public void Within<T>(ref T value, T least, T most, T fallback)
        where T : INumber<T>
    {
        if (!(value >= least && value <= most))
        {
            value = fallback;
            FoundDamage = true;
        }
    }

    public void AllWithin<T>(T[] values, T least, T most, T fallback)
        where T : INumber<T>
    {
        for (int i = 0; i < values.Length; i++)
            Within(ref values[i], least, most, fallback);
    }

    /// <summary>Cuts a text that no input field could have held.</summary>
    public void Shorten(ref string text)
    {
        if (text.Length > LongestText)
        {
            text = text[..(char.IsHighSurrogate(text[LongestText - 1]) ? LongestText - 1 : LongestText)];
            FoundDamage = true;
        }
    }

    /// <summary>The player's looks, which both the settings and the save slots hold.</summary>
    public void Looks(ref int sex, ref int model, ref int cosNo, ref int hairNo, ref int hairColor, ref int eyeColor, ref int megane)
    {
        const int LastHairStyle = 30;
        const int LastHairColour = 9;
        const int LastEyeColour = 8;
        const int LastGlasses = 3;
        Within(ref sex, (int)Sex.Female, (int)Sex.Male, (int)Sex.Female);
        Within(ref model, BodyModel.Standard, BodyModel.Guard, BodyModel.Standard);
        Within(ref cosNo, 0, Costume.SpecialB, sex == (int)Sex.Male ? MaleCostume.Uniform : Costume.Uniform);
        Within(ref hairNo, 0, LastHairStyle, 1);
        Within(ref hairColor, 0, LastHairColour, 0);
        Within(ref eyeColor, 0, LastEyeColour, 0);
        Within(ref megane, 0, LastGlasses, 0);
    }
}

namespace Velmora;

public static partial class Templates
{
    public const string HairFolder = "hairs/";

    public static string HairName(int style) => $"Hair00{style}";

    public static string GlassesName(int pair) => pair == 1 ? "megane" : $"megane{pair}";
}

// Turns a character's look codes into hair and glasses on the head.
public sealed partial class Main
{
    public const int LastHairStyle = 25;
    public const int LastGlasses = 3;

    /// <summary>From this style on, the hair sways on bones of its own.</summary>
    const int FirstSkinnedStyle = 18;

    /// <summary>Rebuilds someone's looks from their own codes.</summary>
    public void setupHair(Character person) =>
        setupHair(person.no, person.hairNo, person.rev, person.hairColor, person.eyeColor, person.megane, person.cosNo);

    /// <summary>Gives the character in a slot this hair, these glasses and this outfit. A boy's hair is part of his body.</summary>
    public void setupHair(int no, int hairNo, bool reverse, int hairColor, int eyeColor, int megane, int cosNo)
    {
        if (At(no) is not { } person || !CanBeDressed(person))
            return;
        if (person.IsPlayerSlot)
            fullRestore();
        if (FindDeep(person.mecanim.IfExists() ?? person.Owner, BoneNames.Plain.Head) is not { } head)
            return;
        PutOnGlasses(person, head, Math.Clamp(megane, 0, LastGlasses));
        person.BindSkin();
        if (person.IsMale)
        {
            DressBoy(person, cosNo, hairColor);
            return;
        }
        int style = Math.Clamp(hairNo, 1, LastHairStyle);
        PutOnHair(person, head, person.IsPlayerSlot ? SwayingVersionOf(style) : style, hairColor, reverse);
        costumeEyeChange2(person, cosNo, eyeColor, 0);
    }

    /// <summary>Shows the player's changed looks after a delay.</summary>
    public IEnumerable<Wait> ChangeElements(float delay)
    {
        yield return Wait.Seconds(delay);
        setupHair(ThePlayer);
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>Destroys an object with all that is below it. It is hidden at once, so no search finds it any more.</summary>
    public static void AllDestroy(SceneObject? o)
    {
        o.IfExists()?.ActiveSelf = false;
        o.IfExists()?.Destroy();
    }

    /// <inheritdoc cref="Character.FindDeep"/>
    public SceneObject? FindDeep(SceneObject obj, string name) => Character.FindDeep(obj, name) ?? NotFound(name);

    /// <inheritdoc cref="Character.FindDeep2"/>
    public SceneObject? FindDeep2(SceneObject obj, string name) => Character.FindDeep2(obj, name) ?? NotFound(name);

    /// <summary>Where a hair style's object sits under the head bone.</summary>
    public static (Vector3 Position, Vector3 Angles) HairPose(int style) => style switch
    {
        1 or 18 => (new(0f, -1.44f, 0.0189f), default),
        <= 6 or 14 => (new(0f, -1.19f, -0.22f), new(0f, -90f, 0f)),
        <= 13 => (new(0f, -1.44f, 0.02f), default),
        15 => (new(0f, -0.4684f, 0.035f), new(-90f, 0f, 0f)),
        16 => (new(0f, -0.47f, 0.0285f), new(-90f, 0f, 0f)),
        17 or 21 => (new(0f, -1.42f, 0.023f), default),
        19 => (new(0f, -0.416f, 0.0302f), default),
        20 => (new(0f, -0.4666f, 0.032f), default),
        _ => (new(0f, -1.356f, 0.0467f), default),
    };

    /// <summary>Where glasses sit under the head bone.</summary>
    public static (Vector3 Position, Vector3 Scale) GlassesPose(Sex sex) => sex == Sex.Male
        ? (new(0f, -1.1852f, 0.0322f), new(0.36f, 0.35f, 0.39f))
        : (new(0f, -1.19f, 0.0254f), new(0.34f, 0.35f, 0.39f));

    static int SwayingVersionOf(int style) => style switch { 1 => 18, 15 => 20, 17 => 21, _ => style };

    SceneObject? NotFound(string name)
    {
        Log.Warning($"finddeep:Notfound name={name}");
        return null;
    }

    void PutOnGlasses(Character person, SceneObject head, int pair)
    {
        AllDestroy(person.myMegane?.Owner);
        person.myMegane = null;
        if (pair == 0)
            return;
        var glasses = Scene.Instantiate(Templates.HairFolder + Templates.GlassesName(pair), head);
        (glasses.LocalPosition, glasses.LocalScale) = GlassesPose(person.sex);
        person.myMegane = glasses.Get<MeshRenderer>();
    }

    void PutOnHair(Character person, SceneObject head, int style, int colour, bool mirrored)
    {
        AllDestroy(person.myHair?.Owner);
        AllDestroy(person.myHairObj);
        var root = Scene.Instantiate(Templates.HairFolder + Templates.HairName(style), head);
        (root.LocalPosition, root.LocalAngles) = HairPose(style);

        bool skinned = style >= FirstSkinnedStyle;
        var hair = (skinned ? FindDeep2(root, "Hair") : root)!.Get<MeshRenderer>()!;
        (person.myHair, person.myHair2, person.myHairObj) = (skinned ? null : hair, hair as SkinnedMeshRenderer, skinned ? root : null);
        Dye(hair, style, colour);

        // Styles that hang turned by a quarter have their left and right along z.
        if (mirrored)
            root.LocalScale *= style is (>= 2 and <= 6) or 14 ? new Vector3(1f, 1f, -1f) : new Vector3(-1f, 1f, 1f);
    }

    void Dye(MeshRenderer hair, int style, int colour)
    {
        if (style is >= 7 and <= 13)
            Wear(hair, Entry(NakahairMaterials, colour), Entry(hairMaterials, colour));
        else if (style is <= 16 or 18 or 20)
            hair.Material = Entry(style switch { 15 or 20 => hair02, 16 => hair01, _ => hairMaterials }, colour);
        else
            ApplyOutline(hair);
    }
}

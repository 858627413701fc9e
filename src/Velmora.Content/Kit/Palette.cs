/*
 * Holds the named colours that meshes are painted with, as fixed values that are set once when the
 * class is first used and cannot be reassigned. No entry is worked out from another, so their
 * order is free and changing one leaves the rest alone. Callers either paint with an entry as it
 * stands or derive a tone from it, by darkening it or blending two, so a change here also moves
 * those derived tones.
 */
namespace Velmora.Content;

/// <summary>The warm pastels that the whole world is painted in.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Colour White = Colour.Hex(0xFBF8F2);
    public static readonly Colour Cream = Colour.Hex(0xF8EDD6);
    public static readonly Colour Paper = Colour.Hex(0xF3E6CB);
    public static readonly Colour Mist = Colour.Hex(0xDDE1E6);
    public static readonly Colour Silver = Colour.Hex(0xC3C9D2);
    public static readonly Colour Grey = Colour.Hex(0x9AA0AC);
    public static readonly Colour Slate = Colour.Hex(0x6B7385);
    public static readonly Colour Charcoal = Colour.Hex(0x454A59);
    /// <summary>
    /// The darkest entry, at 43, 43 and 56 out of 255 for red, green and blue; the palette has no
    /// pure black.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x2B2B38);

    // Warm colours
    public static readonly Colour Blush = Colour.Hex(0xFAD0CF);
    public static readonly Colour Pink = Colour.Hex(0xF5A3B8);
    public static readonly Colour Rose = Colour.Hex(0xE8739A);
    public static readonly Colour Coral = Colour.Hex(0xF28C79);
    public static readonly Colour Red = Colour.Hex(0xDE5753);
    public static readonly Colour Wine = Colour.Hex(0x963C4E);
    public static readonly Colour Peach = Colour.Hex(0xFAC9A0);
    public static readonly Colour Orange = Colour.Hex(0xF2A04F);
    /// <summary>
    /// Besides plain paint, this is the pane colour of a lit window in Facades.Window and the front
    /// lamps of the bus.
    /// </summary>
    public static readonly Colour Butter = Colour.Hex(0xFBE8A6);
    public static readonly Colour Yellow = Colour.Hex(0xF7D358);
    public static readonly Colour Gold = Colour.Hex(0xDDB04A);

    // Cool colours
    public static readonly Colour Mint = Colour.Hex(0xB5E5CB);
    /// <summary>
    /// Countryside.GrassAt blends this into a darkened Grass, so the open land shifts with it as
    /// well as with Grass.
    /// </summary>
    public static readonly Colour Lime = Colour.Hex(0xB9D96B);
    public static readonly Colour Green = Colour.Hex(0x66B36B);
    public static readonly Colour Forest = Colour.Hex(0x3F7D57);
    public static readonly Colour Olive = Colour.Hex(0x75814F);
    public static readonly Colour Teal = Colour.Hex(0x4DB3AE);
    public static readonly Colour Ice = Colour.Hex(0xD8EEF7);
    /// <summary>
    /// Facades darkens this by 0.18 for the panes of unlit windows and of doors, so a change here
    /// shows on buildings and vehicles alike.
    /// </summary>
    public static readonly Colour Sky = Colour.Hex(0x9CD0F0);
    public static readonly Colour Blue = Colour.Hex(0x5A93DB);
    public static readonly Colour Navy = Colour.Hex(0x37477A);
    public static readonly Colour Lavender = Colour.Hex(0xC9B8EA);
    public static readonly Colour Purple = Colour.Hex(0x8E6BBF);

    // Wood, earth and masonry
    public static readonly Colour PaleWood = Colour.Hex(0xE6C697);
    public static readonly Colour Wood = Colour.Hex(0xCC9C66);
    public static readonly Colour DarkWood = Colour.Hex(0x936240);
    public static readonly Colour Brown = Colour.Hex(0x6E4A36);
    public static readonly Colour Tan = Colour.Hex(0xD2B083);
    public static readonly Colour Sand = Colour.Hex(0xF0DDAE);
    public static readonly Colour Brick = Colour.Hex(0xC9765C);
    public static readonly Colour Plaster = Colour.Hex(0xF4E9D8);
    public static readonly Colour Concrete = Colour.Hex(0xCFCBC2);
    public static readonly Colour Stone = Colour.Hex(0xA9A6A3);
    public static readonly Colour Asphalt = Colour.Hex(0x72747F);

    // Nature
    public static readonly Colour Grass = Colour.Hex(0x93C96C);
    public static readonly Colour Leaf = Colour.Hex(0x62AE5E);
    public static readonly Colour DarkLeaf = Colour.Hex(0x468C56);
    public static readonly Colour Blossom = Colour.Hex(0xFAC3D4);
    public static readonly Colour Bark = Colour.Hex(0x85624A);
    public static readonly Colour Water = Colour.Hex(0x62C2E3);
    public static readonly Colour Sea = Colour.Hex(0x3F9BCF);
    /// <summary>
    /// Blue is its strongest channel, where in White it is red, so the two near-whites read as cool
    /// and warm.
    /// </summary>
    public static readonly Colour Snow = Colour.Hex(0xF6FAFF);

    // Things and people
    public static readonly Colour Steel = Colour.Hex(0xAEB9C6);
    public static readonly Colour Iron = Colour.Hex(0x596170);
    public static readonly Colour Rubber = Colour.Hex(0x3A3A44);
    public static readonly Colour Blackboard = Colour.Hex(0x3D6654);
    public static readonly Colour Skin = Colour.Hex(0xFBDCC4);
}

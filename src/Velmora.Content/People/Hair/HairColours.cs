namespace Velmora.Content;

/// <summary>The colours of hair, each with a ribbon that goes with it.</summary>
static class HairColours
{
    public static readonly Colour Guard = Colour.Hex(0xF0A0B4);
    public static readonly Colour Maid = Colour.Hex(0xB8784C);
    public static readonly Colour Zombie = Colour.Hex(0x55526E);
    public static readonly Colour Blonde = Colour.Hex(0xFFDD85);

    /// <summary>By hair colour number.</summary>
    public static readonly (Colour Hair, Colour Ribbon)[] Girls =
    [
        (Colour.Hex(0x9A6444), Palette.Red), (Colour.Hex(0x4A485E), Palette.Red), (Colour.Hex(0xD9A066), Palette.Teal),
        (Colour.Hex(0x6E4A40), Palette.Yellow), (Blonde, Palette.Blue), (Colour.Hex(0xFFAEC6), Palette.White),
        (Colour.Hex(0x5B6BA8), Palette.Butter), (Colour.Hex(0xD9704F), Palette.Forest), (Colour.Hex(0xE2E2F2), Palette.Purple),
        (Colour.Hex(0x9F7FCB), Palette.Pink),
    ];

    /// <summary>By hair colour number, with the eyes that come with it.</summary>
    public static readonly (Colour Hair, Colour Eyes)[] Boys =
    [
        (Colour.Hex(0x45445A), Colour.Hex(0x7A5238)), (Colour.Hex(0x855A3E), Colour.Hex(0x8E6238)),
        (Colour.Hex(0xEBC675), Palette.Blue),
        (Colour.Hex(0xBD6040), Palette.Forest), (Colour.Hex(0x566A9E), Palette.Slate),
    ];
}

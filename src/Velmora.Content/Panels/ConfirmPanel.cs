/*
 * Builds the dialog's shade, card, icon, text and two answers, back to front, since later widgets
 * lie over earlier ones. The question's text is left unset, and the buttons take their names from
 * ConfirmButton.
 */
namespace Velmora.Content;

/// <summary>The yes-or-no dialog.</summary>
static class ConfirmPanel
{
    static readonly Line YesCaption = Words("是", "Sí");
    static readonly Line NoCaption = Words("否", "No");

    public static void Build(SceneObject panel)
    {
        // The shade only dims: the HUD's buttons go on working under it.
        panel.AddPlate("Shade", Anchoring.Fill(), Theme.Smoke.WithAlpha(0.4f), 0f);
        var card = Anchoring.Centre(0f, 0f, 520f, 290f);
        panel.AddCard(card);
        // Centred by hand: 230 + 60 + 230 makes the card's 520.
        panel.AddPicture("Icon", card.At(230f, 22f, 60f, 60f), Icons.Help);
        panel.AddText("Text", card.At(28f, 88f, 464f, 100f), 26f);
        var answers = card.At(36f, 200f, 448f, 62f);
        panel.AddButton(Panel.ButtonName(ConfirmButton.No), answers.Cell(0, 2, 1, 16f), Theme.Plain, NoCaption, size: 24f);
        panel.AddButton(Panel.ButtonName(ConfirmButton.Yes), answers.Cell(1, 2, 1, 16f), Theme.Accent, YesCaption, size: 24f);
    }
}

/*
 * Draws a phone as a dark card with a screen plate, and lays one list over it for contacts and
 * messages alike. A hint shares the screen with the list, and a small component on the panel shows
 * it only while the list has no rows.
 */
namespace Velmora.Content;

using static Theme;

/// <summary>The phone: one list on its screen, over three buttons.</summary>
static class PhonePanel
{
    static readonly Line EmptyHint = Words("请选择联系人或时间线\n交换SNS后，朋友会出现在联系人里",
        "Elige Contactos o Mensajes.\nAquí saldrá quien te dé su contacto.");

    static readonly (PhoneButton Button, Line Caption, Texture? Icon, Colour Colour)[] Buttons =
    [
        (PhoneButton.Contacts, Words("联系人", "Contactos"), LookIcons.Body, Mint),
        (PhoneButton.OwnTimeline, Words("时间线", "Mensajes"), Icons.Bubble, Blue),
        (PhoneButton.Close, Words("关闭", "Cerrar"), null, Accent),
    ];

    public static void Build(SceneObject panel)
    {
        var phone = Anchoring.Top(0f, WindowTop, 560f, 610f);
        // A standard card is recoloured after it is made; the lookup relies on AddCard giving it a
        // UiImage.
        var shell = panel.AddCard(phone, "Shell").Get<UiImage>()!;
        (shell.Colour, shell.RimColour, shell.Rounding) = (Ink, Palette.Pink, 40f);
        panel.AddPlate("Earpiece", phone.At(240f, 16f, 80f, 7f), FaintInk);
        panel.AddPlate("Screen", phone.At(14f, 36f, 532f, 560f), Paper, 28f);
        var hint = panel.AddText("Hint", phone.At(40f, 220f, 480f, 100f), 19f, EmptyHint, FaintInk);
        var rows = panel.AddList(phone.At(28f, 52f, 512f, 464f), rowHeight: 58f);
        panel.Add(new HintWhileEmpty(hint, rows));
        var foot = phone.At(28f, 528f, 504f, 54f);
        foreach (var (index, (button, caption, icon, colour)) in Buttons.Index())
            panel.AddButton(Panel.ButtonName(button), foot.Cell(index, Buttons.Length, 1), colour, caption, icon);
    }

    sealed class HintWhileEmpty(UiText hint, SceneObject rows) : Component
    {
        /// <summary>
        /// Checked again at each late frame, so whoever adds or removes rows need not tell the
        /// hint.
        /// </summary>
        protected override void OnLateFrame() => hint.Enabled = rows.Children.Count == 0;
    }
}

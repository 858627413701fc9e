/*
 * Lays out two cards at the top right, one for chat and one for ghosts. Both start from AddWindow,
 * which makes the card, heading and name field and returns the inner area; each builder then
 * places its own rows below, ending in three buttons. The buttons are named from enum numbers, so
 * the names depend on the enum values and not on the captions.
 */
namespace Velmora.Content;

using static Theme;

/// <summary>The chat and ghost windows. They are small, since play goes on around them.</summary>
static class ChatPanels
{
    const float Width = 344f;
    /// <summary>
    /// Leaves a margin of 20 on either side: 344 - 40 = 304.
    /// </summary>
    const float Inner = Width - 40f;

    static readonly Line ChatHeading = Words("聊天", "Chat");
    static readonly Line GhostHeading = Words("幽灵", "Espíritus");
    static readonly Line NameHint = Words("名字", "Nombre");
    static readonly Line MessageHint = Words("输入消息", "Escribe un mensaje");
    static readonly Line SendCaption = Words("发送", "Enviar");
    static readonly Line CloseCaption = Words("关闭", "Cerrar");

    public static void BuildChat(SceneObject panel)
    {
        var area = AddWindow(panel, 276f, Icons.Bubble, ChatHeading);
        panel.AddField("TextField", area.At(0f, 96f, Inner, 46f), MessageHint, longest: 80);
        panel.AddText("Text", area.At(0f, 146f, Inner, 40f), 16f, alignment: Widgets.LeftMiddle);
        var foot = area.At(0f, 192f, Inner, 52f);
        // Gets no caption here, unlike its two neighbours.
        panel.AddButton(Panel.ChatButtonName((int)ChatButton.Room), foot.Cell(0, 3, 1), Blue, size: 17f);
        panel.AddButton(Panel.ChatButtonName((int)ChatButton.Send), foot.Cell(1, 3, 1), Mint, SendCaption, size: 17f);
        panel.AddButton(Panel.ChatButtonName((int)ChatButton.Close), foot.Cell(2, 3, 1), Accent, CloseCaption, size: 17f);
    }

    public static void BuildGhost(SceneObject panel)
    {
        // The name field ends at 42 + 46 = 88, so a foot at 102 clears it; it ends at 154, inside
        // the 158 that a card of 186 leaves.
        var foot = AddWindow(panel, 186f, Icons.Ghost, GhostHeading).At(0f, 102f, Inner, 52f);
        panel.AddButton(Panel.ChatButtonName((int)GhostButton.Room), foot.Cell(0, 3, 1), Blue, size: 17f);
        panel.AddButton(Panel.ChatButtonName((int)GhostButton.SendPosition), foot.Cell(1, 3, 1), Mint, size: 17f);
        panel.AddButton(Panel.ChatButtonName((int)GhostButton.Close), foot.Cell(2, 3, 1), Accent, CloseCaption, size: 17f);
    }

    /// <summary>The card, its heading and the name field; gives back the area inside the card's margins.</summary>
    static Anchoring AddWindow(SceneObject panel, float height, Texture icon, Line heading)
    {
        var card = Anchoring.TopRight(14f, WindowTop, Width, height);
        panel.AddCard(card);
        var area = card.At(20f, 14f, Inner, height - 28f);
        panel.AddHeading(area.At(0f, 0f, Inner, 34f), icon, heading);
        panel.AddField("NameField", area.At(0f, 42f, Inner, 46f), NameHint);
        return area;
    }
}

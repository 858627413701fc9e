namespace Velmora.Content;

/// <summary>The list of missions. The rules fill in its heading and rows.</summary>
static class MissionPanel
{
    static readonly Line CloseCaption = Words("返回游戏", "Volver al juego");

    public static void Build(SceneObject panel)
    {
        var card = Anchoring.Top(0f, Theme.WindowTop, 900f, 610f);
        panel.AddCard(card);
        panel.AddHeading(card.At(24f, 22f, 640f, 38f), Icons.Checklist, null, "Text");
        panel.AddButton($"Button{Main.CloseMissionsButton}", card.At(686f, 16f, 190f, 52f), Theme.Accent, CloseCaption);
        panel.AddList(card.At(24f, 82f, 860f, 506f), rowHeight: 48f);
    }
}

namespace Velmora.Content;

using static Theme;

/// <summary>What lies over the picture during play: status, prompts, the menu buttons and the touch controls.</summary>
static class HudPanel
{
    const string ClockName = "StatusText";
    const float ButtonWidth = 66f;
    const float ButtonPitch = 71f;

    static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>From the right. The chat button is last because it is usually hidden.</summary>
    static readonly (HudButton Button, Line Caption, Texture Icon)[] Buttons =
    [
        (HudButton.Settings, Words("设置", "Ajustes"), Icons.Gear),
        (HudButton.Move, Words("移动", "Viajar"), Icons.Pin),
        (HudButton.Phone, Words("手机", "Móvil"), Icons.Phone),
        (HudButton.Missions, Words("任务", "Misiones"), Icons.Checklist),
        (HudButton.Help, Words("帮助", "Ayuda"), Icons.Help),
        (HudButton.ToTitle, Words("标题", "Inicio"), PlaceIcons.House),
        (HudButton.Wash, Words("清洗", "Lavar"), Icons.Drop),
        (HudButton.ClearText, Words("清除", "Borrar"), Icons.Eraser),
        (HudButton.Ghost, Words("幽灵", "Espíritus"), Icons.Ghost),
        (HudButton.Chat, Words("聊天", "Chat"), Icons.Bubble),
    ];

    public static void Build(SceneObject panel)
    {
        TouchControls.Build(panel.AddWidget("Joypad"));
        AddStatus(panel);
        AddPrompts(panel);
        foreach (var (name, colour) in new[] { ("crosshair", Accent), ("crosshair2", Colour.White) })
            panel.AddPicture(name, Anchoring.Centre(0f, 0f, 56f, 56f), Icons.Crosshair).Colour = colour;
        foreach (var (index, (button, caption, icon)) in Buttons.Index())
        {
            var place = Anchoring.TopRight(14f + index * ButtonPitch, 12f, ButtonWidth, 70f);
            panel.AddTile(Panel.ButtonName(button), place, Paper, icon, caption, 15f).Get<UiImage>()!.Shadow = 8f;
        }
    }

    static void AddStatus(SceneObject panel)
    {
        var clock = AddLine(panel, ClockName, Anchoring.TopLeft(25f, 14f, 510f, 68f), 21f, TopLeft);
        (clock.Colour, clock.Plate) = (Ink, Paper.WithAlpha(0.95f));
        // Its items stand apart by spaces; a line may break between them, never between a label and its figure.
        AddLine(panel, "StatusText2", Anchoring.TopLeft(25f, 98f, 330f, 48f), 19f, TopLeft).KeepsWords = true;
        var boost = AddLine(panel, "Timer", Anchoring.TopLeft(25f, 158f, 200f, 24f), 18f, Widgets.LeftMiddle);
        (boost.Colour, boost.Plate) = (Ink, Mint);
        AddLine(panel, "ActionStatic", Anchoring.Left(25f, 0f, 220f, 170f), 20f, Widgets.LeftMiddle);
        AddLine(panel, "Text", Anchoring.Left(215f, 0f, 200f, 190f), 19f, Widgets.LeftMiddle);
    }

    static void AddPrompts(SceneObject panel)
    {
        var message = AddLine(panel, "Message", Anchoring.Top(0f, 110f, 520f, 110f), 21f, new Vector2(0.5f, 1f));
        var window = panel.AddPlate("Panel", Anchoring.Bottom(0f, 66f, 540f, 184f), Smoke.WithAlpha(0.8f), CardRounding);
        (window.RimWidth, window.RimColour, window.Shadow) = (3f, Paper, 12f);
        var prompt = AddLine(panel, "ActionText (1)", Anchoring.Bottom(0f, 76f, 504f, 164f), 24f, new Vector2(0.5f));
        var below = AddLine(panel, "ActionText (2)", Anchoring.Bottom(0f, 14f, 560f, 46f), 21f, new Vector2(0.5f));
        var above = AddLine(panel, "ActionText", Anchoring.Bottom(0f, 264f, 504f, 60f), 21f, new Vector2(0.5f, 0f));
        panel.Add(new LineKeeper(prompt, below, window));

        // The twins come after all the lines, so that the window's twin lies under the prompt's.
        var twinWindow = panel.AddPlate(TwinName(window.Owner.Name), window.Widget.Anchoring, window.Colour, CardRounding);
        (twinWindow.RimWidth, twinWindow.RimColour, twinWindow.Shadow) = (window.RimWidth, window.RimColour, window.Shadow);
        UiGraphic[] centred = [message, window, prompt, below, above];
        UiGraphic[] twins = [.. centred.Select(UiGraphic (each) => each is UiText line ? TwinOf(panel, line) : twinWindow)];
        panel.Add(new PerEye(centred, twins));
    }

    static string TwinName(string name) => name + " (other eye)";

    static UiText TwinOf(SceneObject panel, UiText line)
    {
        var twin = AddLine(panel, TwinName(line.Owner.Name), line.Widget.Anchoring, line.Size, line.Alignment);
        twin.Owner.ActiveSelf = false;
        return twin;
    }

    static UiText AddLine(SceneObject panel, string name, Anchoring place, float size, Vector2 alignment)
    {
        var line = panel.AddText(name, place, size, colour: Colour.White, alignment: alignment);
        (line.Plate, line.Badges) = (Smoke, PadColours);
        return line;
    }

    /// <summary>
    /// Over a split picture the message, the prompts and the window behind them show in the middle of each eye's half, the same
    /// in both, so that no eye sees them cut in two; and the buttons along the top close up, so that none straddles the seam.
    /// </summary>
    sealed class PerEye(UiGraphic[] centred, UiGraphic[] twins) : Component
    {
        readonly Anchoring[] places = [.. centred.Select(each => each.Widget.Anchoring)];
        (Widget Button, Anchoring Place)[] row = [];

        protected override void OnCreate() =>
            row = [.. Buttons.Select(each => Owner.Child(Panel.ButtonName(each.Button))!.Get<Widget>()!).Select(each => (each, each.Anchoring))];

        protected override void OnLateFrame()
        {
            var stage = Scene.Stage;
            var view = stage.MainCamera?.Viewport ?? Rect.Unit;
            Rect? otherView = null;
            for (int i = 0; i < stage.Cameras.Count; i++)
            {
                var camera = stage.Cameras[i];
                if (camera.Target is null && camera.IsLive && camera.Viewport != view)
                    otherView = camera.Viewport;
            }
            for (int i = 0; i < centred.Length; i++)
            {
                Centre(centred[i], places[i], view);
                twins[i].Owner.ActiveSelf = otherView is not null && centred[i].Owner.ActiveSelf;
                if (otherView is { } other)
                {
                    Centre(twins[i], places[i], other);
                    Copy(centred[i], twins[i]);
                }
            }
            CloseUpButtons(split: otherView is not null);
        }

        static void Centre(UiGraphic graphic, Anchoring place, Rect view) =>
            graphic.Widget.Anchoring = place with
            {
                AnchorMin = place.AnchorMin with { X = view.Centre.X },
                AnchorMax = place.AnchorMax with { X = view.Centre.X },
            };

        static void Copy(UiGraphic from, UiGraphic to)
        {
            (to.Enabled, to.Colour, to.Widget.Shift) = (from.Enabled, from.Colour, from.Widget.Shift);
            if (from is UiText line && to is UiText twin)
                (twin.Text, twin.Plate, twin.Alignment) = (line.Text, line.Plate, line.Alignment);
        }

        /// <summary>Over a split picture the shown buttons stand side by side from the right, as they do when all are shown.</summary>
        void CloseUpButtons(bool split)
        {
            int shown = 0;
            foreach (var (button, place) in row)
            {
                if (!split)
                {
                    button.Anchoring = place;
                    continue;
                }
                if (!button.Owner.ActiveSelf)
                    continue;
                button.Anchoring = place with
                {
                    OffsetMin = place.OffsetMin with { X = row[0].Place.OffsetMin.X - shown * ButtonPitch },
                    OffsetMax = place.OffsetMax with { X = row[0].Place.OffsetMax.X - shown * ButtonPitch },
                };
                shown++;
            }
        }
    }

    /// <summary>Keeps scraps of the HUD's lines from peeping round the large windows.</summary>
    sealed class LineKeeper(UiText prompt, UiText below, UiImage window) : Component
    {
        SceneObject[] largeWindows = [];
        UiText[] lines = [];

        protected override void OnCreate()
        {
            string[] names = [Panel.Settings, Panel.Move, Panel.Missions, Panel.Phone];
            largeWindows = [.. names.Select(name => Owner.Parent!.Child(name)!)];
            lines = [.. Owner.Children.Where(child => child.Name != ClockName).Select(child => child.Get<UiText>())
                .OfType<UiText>()];
        }

        protected override void OnLateFrame()
        {
            bool covered = Array.Exists(largeWindows, static each => each.IsActive);
            foreach (var line in lines)
                line.Enabled = !covered;
            // The prompt needs no backing of its own while its window is up behind it.
            prompt.Plate = window.Enabled ? null : Smoke;
            // Without the window it sinks as low as there is room, clear of the player's feet.
            prompt.Alignment = new Vector2(0.5f, window.Enabled ? 0.5f : 0f);
            prompt.Widget.Shift = new Vector2(0f, window.Enabled ? 0f : below.Text == "" ? -56f : -10f);
        }
    }
}

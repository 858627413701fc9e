namespace Velmora.Content;

/// <summary>The rows of the mission list and the phone: a plain one, and one with a contact's three buttons.</summary>
static class ListRows
{
    const float ButtonPitch = 50f;

    /// <summary>Call, show the timeline, remove: the rules take them in this order.</summary>
    static readonly (string Name, Texture Icon, Colour Colour)[] ContactButtons =
        [("Call", Icons.Receiver, Theme.Mint), ("Timeline", Icons.Bubble, Theme.Blue), ("Remove", Icons.Cross, Theme.Pink)];

    public static void Register(Assets assets)
    {
        assets.AddTemplate(Templates.Row, row => BuildPlain(row, 12f));
        assets.AddTemplate(Templates.ContactRow, BuildContact);
    }

    static void BuildPlain(SceneObject row, float rightMargin)
    {
        row.Add<Widget>();
        row.Add(new UiImage { Colour = Theme.Plain, Rounding = 12f, RimWidth = 1.5f, RimColour = Theme.Sunk });
        row.AddText("Text", Anchoring.Fill(14f, 2f, rightMargin, 2f), 19f, alignment: Widgets.LeftMiddle).Flows = true;
    }

    static void BuildContact(SceneObject row)
    {
        BuildPlain(row, ContactButtons.Length * ButtonPitch + 10f);
        foreach (var (index, (name, icon, colour)) in ContactButtons.Index())
        {
            var place = Anchoring.Right(6f + (ContactButtons.Length - 1 - index) * ButtonPitch, 0f, 46f, 46f);
            row.AddBlankButton(name, place, colour).AddPicture("Icon", Anchoring.Centre(0f, 2f, 30f, 30f), icon);
        }
    }
}

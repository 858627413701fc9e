namespace Velmora;

public static partial class Templates
{
    public const string FloatingText = "point";
}

// The speech balloon, floating texts and sounds.
public sealed partial class Character
{
    const float BalloonRange = 15f;
    const float BalloonStagger = 0.32f;
    const float FloatingTextRange = 6f;
    const float FloatingTextLine = 0.16f;
    const float FloatingTextWidth = 1f;
    const float Earshot = 20f;

    /// <summary>The last text shown in the balloon.</summary>
    public string preTalkText = "";

    /// <summary>The floating text shown last, which a newer one from here or from beside it goes above while it is low.</summary>
    point? lastFloatingText;

    bool IsBalloonEmpty => fukidasi.Exists() && fukidasi.Text.Length == 0;

    /// <summary>Two who talk stand so close that the nearer balloon would hide the other.</summary>
    bool IsBalloonBehindPartners =>
        Main.At(talkingNo) is { IsBalloonEmpty: false } partner && partner.talkingNo == no && partner.distCamera < distCamera;

    public void Say(Line line) => showTalkText(Main.Pick(line));

    /// <summary>Shows a text in the balloon, or clears it with an empty one. The same text twice running shows only once.</summary>
    public void showTalkText(string text)
    {
        if (!fukidasi.Exists())
            return;
        string shown = Main.transLang(text);
        if (shown == preTalkText)
            return;
        fukidasi.Text = shown;
        ShowBalloonPanel(shown.Length > 0);
        if (shown.Length == 0)
            return;
        preTalkText = shown;
        if (talkingNo >= 0)
            Main.addTimeline(no, talkingNo, shown);
        ballonTalkTimer = IsPlayerSlot ? 8f : 60f;
    }

    /// <summary>Keeps the balloon over the head and turned to the camera.</summary>
    public void BaloonUpdate()
    {
        if (!Baloon.Exists() || !Fukidasi.Exists())
            return;
        if (distCamera > BalloonRange)
        {
            Fukidasi.ActiveSelf = false;
            return;
        }
        ShowBalloonPanel(!IsBalloonEmpty);
        PlaceBalloon();
    }

    /// <summary>Moves the balloon and the marks without showing or hiding anything.</summary>
    void PlaceBalloon()
    {
        if (!Baloon.Exists() || distCamera > BalloonRange)
            return;
        var (up, ahead) = (inWater || IsLimp) && playerHead.Exists() ? (playerHead.Position.Y - Position.Y + 0.4f, 0.2f)
            : isCrouch ? (1f, 0.3f)
            : isSitdown ? (1.4f, 0.2f)
            : IsMale ? (Owner.WorldScale.Y + 0.75f, 0.22f)
            : (Owner.WorldScale.Y + 0.7f, 0.2f);
        var anchor = Position + Vector3.Up * (up + (IsBalloonBehindPartners ? BalloonStagger : 0f)) + Forward * ahead;
        Baloon.SetPose(anchor, Euler.Look(anchor - cameraTransform.Position));
    }

    /// <summary>Lets a coloured text float up from the character, when the camera is close.</summary>
    public void pointText(string text, Colour colour)
    {
        if (distCamera > FloatingTextRange || pointTimer > 0f || !playerHead.Exists())
            return;
        pointTimer = 0.3f;
        var place = playerHead.Position + Vector3.Down * 0.5f + Random.InCube(0.1f);
        place.Y = AboveOtherTexts(place);
        var floating = Scene.Instantiate(Templates.FloatingText, place, Rotation).Get<point>()!;
        floating.text = Main.transLang(text);
        floating.col = colour;
        lastFloatingText = floating;
    }

    /// <summary>
    /// The height at which a new floating text clears those still rising here or beside, so that texts that come in quick
    /// succession stack up rather than print over one another.
    /// </summary>
    float AboveOtherTexts(Vector3 place)
    {
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (var person in Main.People)
            {
                if (person.lastFloatingText is { } other && other.Exists()
                    && Vector3.Distance(other.Position.Flat(), place.Flat()) < FloatingTextWidth
                    && MathF.Abs(other.Position.Y - place.Y) < FloatingTextLine - 0.001f)
                {
                    place.Y = other.Position.Y + FloatingTextLine;
                    moved = true;
                }
            }
        }
        return place.Y;
    }

    public void playSound(Sound? sound)
    {
        if (!audioSource.Exists())
            return;
        audioSource.Volume = Main.env1.vol2;
        if (distCamera < Earshot)
            audioSource.PlayOnce(sound);
    }

    void ShowBalloonPanel(bool shown)
    {
        FukidasiImage.IfExists()?.Enabled = shown;
        Fukidasi.IfExists()?.ActiveSelf = shown;
    }
}

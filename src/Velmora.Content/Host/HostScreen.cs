/*
 * Draws a video card and short notices on a canvas of its own, and tells the game how a video
 * ended. PlayVideo builds the card, OnFrame fills its bar, and EndVideo takes the card down and
 * answers through HostLink under the name of ADSS. The progress field ties them together: it holds
 * the bar while a card is up and is null otherwise.
 */
namespace Velmora.Content;

/// <summary>What the stand-in host draws over the game: the card in place of a video, and short notices.</summary>
public sealed class HostScreen : Component
{
    public const float VideoSeconds = 4f;
    public const string CloseButtonPath = $"/{nameof(HostScreen)}/Video/Close";

    const float NoticeSeconds = 2f;

    static readonly Line VideoTitle = Words("广告时间", "Pausa publicitaria");
    static readonly Line VideoHint = Words("看完即可获得奖励", "Espera al final para recibir tu premio");
    static readonly Line CloseCaption = Words("放弃奖励", "Cerrar sin premio");

    UiSlider? progress;

    public bool IsPlayingVideo => progress is not null;

    public static HostScreen Of(Game game) => MyHelper.Create<HostScreen>(game.Scene);

    /// <summary>Shows the card, unless it is up already.</summary>
    public void PlayVideo()
    {
        if (IsPlayingVideo)
            return;
        var video = Owner.AddWidget("Video");
        video.AddShade(0.85f);
        var card = Anchoring.Centre(0f, 0f, 560f, 400f);
        video.AddCard(card);
        video.AddPicture("Icon", card.At(215f, 26f, 130f, 130f), Icons.Video);
        video.AddText("Title", card.At(30f, 162f, 500f, 46f), 32f, VideoTitle);
        video.AddText("Hint", card.At(30f, 210f, 500f, 30f), 20f, VideoHint, Theme.FaintInk);
        progress = video.AddWidget("Progress", card.At(50f, 262f, 460f, 20f)).Add(new UiSlider { Colour = Theme.Accent });
        video.AddButton("Close", card.At(160f, 314f, 240f, 56f), Theme.Plain, CloseCaption)
            .OnClick(() => EndVideo(nameof(ADSS.RVClosed)));
    }

    public void ShowNotice(Line text)
    {
        // An earlier notice goes first, since both would have the same name and place.
        Owner.Child("Notice")?.Destroy();
        var line = Owner.AddText("Notice", Anchoring.Bottom(0f, 16f, 900f, 30f), 20f, text, Colour.White);
        line.Plate = Theme.Smoke;
        line.Owner.Destroy(NoticeSeconds);
    }

    protected override void OnCreate() => Owner.Add(new Canvas { Order = int.MaxValue });

    protected override void OnFrame()
    {
        // Adds the share of VideoSeconds that has passed: a frame of 0.02 s adds 0.005, so an
        // empty bar is full after 4 s.
        if (progress is not null && (progress.Value += Time.Delta / VideoSeconds) >= 1f)
            EndVideo(nameof(ADSS.RVCallBack));
    }

    void EndVideo(string answer)
    {
        // The bar's parent is the Video widget, so the whole card goes with it.
        progress?.Owner.Parent!.Destroy();
        // Cleared before the answer goes out, so that a listener asking for another video at once
        // is not turned away by PlayVideo.
        progress = null;
        HostLink.Answer(Game, nameof(ADSS), answer);
    }
}

/*
 * Clicks through the game's panels and photographs each. Views is a lazy sequence: it brings a
 * panel up, yields, and goes on only when the caller asks for the next, so a picture has to be
 * taken before the caller moves on. The title and in-game panels share one game, while each
 * publisher scene gets its own. Take repeats the walk for each language and window size.
 */
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>Every panel, in Chinese and Spanish, in a small window and a large one.</summary>
public sealed class PanelsTour : ITour
{
    static readonly (string Name, SystemLanguage Language)[] Languages = [("zh", SystemLanguage.Chinese), ("es", SystemLanguage.Spanish)];
    /// <summary>
    /// The width goes into the file names, so two sizes of equal width would share their names.
    /// </summary>
    static readonly Vector2[] Sizes = [new(1024f, 576f), new(1920f, 1080f)];

    /// <summary>Clicks its way through the panels, pausing at each with the game and the view's name.</summary>
    public static IEnumerable<(Playthrough Play, string Name)> Views(SystemLanguage language, Vector2 size)
    {
        var launch = Playthrough.WithHost with { Language = language };
        // The game lives while the caller is stepping through this block and is disposed when the
        // sequence moves past it, so callers must not keep it for later.
        using (var play = new Playthrough(launch))
        {
            play.Game.Screen.Size = size;
            // Concat is lazy too: PlayViews starts only when TitleViews has run out, and carries
            // on from the title screen as that left it.
            foreach (string name in TitleViews(play.FinishLoading()).Concat(PlayViews(play)))
                yield return (play, name);
        }
        foreach (string scene in new[] { PublisherScenes.Splash, ShowAD.HomeScene, PublisherScenes.Rewards, "1" })
        {
            using var play = new Playthrough(launch, scene);
            play.Game.Screen.Size = size;
            play.Run(2.5f);
            yield return (play, $"publisher-{scene.ToLowerInvariant()}");
        }
    }

    public void Take(Photographer photographer)
    {
        foreach (var (code, language) in Languages)
        {
            // Asks by the start of the name, such as "zh-1024-", so that a walk with no wanted
            // picture is skipped without starting a game.
            foreach (var size in Sizes.Where(size => photographer.MayWant($"{code}-{size.X}-")))
            {
                foreach (var (play, name) in Views(language, size))
                    photographer.Snap(play, $"{code}-{size.X}-{name}");
            }
        }
    }

    static IEnumerable<string> TitleViews(Playthrough play)
    {
        play.Run(1f);
        yield return "title";
        play.ClickWidget($"{Main.CanvasPath}/{Panel.Title}/ScrollView/Content/PoliceCap/Button");
        yield return "offer";
        play.Click(ConfirmButton.Yes);
        // Half the video's length, so that the picture catches it still playing; WatchVideo comes
        // only after the yield.
        play.Run(HostScreen.VideoSeconds / 2f);
        yield return "video";
        play.WatchVideo();
        play.Run(0.5f);
        yield return "unlocked";
    }

    static IEnumerable<string> PlayViews(Playthrough play)
    {
        play.Click(TitleButton.NewGameWithoutZombies);
        play.Run(2f);
        yield return "hud";
        play.Click(HudButton.Settings, SettingsButton.ChatButton, SettingsButton.Boost);
        play.WatchVideo();
        play.Click(HudButton.Help);
        play.Press(PadButton.Y);
        play.Step();
        yield return "message-window";
        play.Press(PadButton.Y);
        play.Click(HudButton.Settings);
        // Mixes Chinese characters with accented Latin letters, so that one picture shows both in
        // the text field.
        play.TypeInto($"{Main.CanvasPath}/{Panel.Settings}/UserName", "小樱 Núñez");
        yield return "settings";
        play.Click(SettingsButton.Close, HudButton.Move);
        yield return "move";
        play.Click(MoveButton.Close, HudButton.Missions);
        yield return "missions";
        play.Click(HudButton.Missions, HudButton.Phone);
        yield return "phone";
        // Filled before the contacts are opened, so that the values are there when the panel comes
        // up.
        Array.Fill(play.Main.env1.email, 1, 0, 15);
        play.Click(PhoneButton.Contacts);
        yield return "contacts";
        play.ClickWidget(play.Main.MobileView.Children[0].Child("Call")!);
        play.Click(HudButton.Phone, PhoneButton.OwnTimeline);
        yield return "timeline";
        play.Click(HudButton.Chat);
        yield return "chat";
        play.Click(HudButton.Ghost);
        yield return "ghost";
        play.Click(HudButton.ToTitle);
        yield return "confirm";
        // Answering No stays in the game, which the last two views need.
        play.Click(ConfirmButton.No, HudButton.Settings, SettingsButton.FirstPerson, SettingsButton.Close);
        play.Run(1f);
        yield return "first-person";
        play.Click(HudButton.Settings, SettingsButton.FirstPerson, SettingsButton.SplitScreen, SettingsButton.Close);
        LookDownThroughGoggles(play);
        play.Run(1f);
        yield return "split-screen";
    }

    /// <summary>
    /// Goggles held level see the player only down to the knees, from this close; someone wearing them tips their head a little
    /// to look at their feet. The cat, which follows at heel, is sent a few steps ahead, where both eyes see it.
    /// </summary>
    static void LookDownThroughGoggles(Playthrough play)
    {
        const float Tilt = 5f;
        // Comes to -85 degrees, 5 away from the -90 that stands for goggles held level.
        var held = Euler.Of(Tilt - 90f, 0f, 0f);
        // Negating X and Y gives the same rotation in axes with Z mirrored, so the input gets an
        // attitude of the opposite handedness.
        play.Input.Attitude = new Quaternion(-held.X, -held.Y, held.Z, held.W);
        var player = play.Player;
        foreach (var pet in play.Scene.All<cat>())
        {
            pet.Position = player.Position + player.Forward * 1.6f + player.Owner.Right * 0.5f;
            // Looks at the player's place at the pet's own height, so the pet turns without
            // tilting.
            pet.Owner.LookAt(player.Position.WithY(pet.Position.Y));
            pet.isGoal = true;
        }
    }
}

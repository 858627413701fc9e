/*
 * Puts one yes-or-no question at a time to the player and acts on the answer. Ask keeps the
 * question in KakuninMode, and Answer looks it up there when a button is pressed. Returning to the
 * title saves first and then reloads the scene, so that path needs no closing of the dialog.
 */
namespace Velmora;

public enum ConfirmButton { Yes = 1, No = 2 }

/// <summary>What the yes-or-no dialog asks.</summary>
public enum Question { None = 0, ReturnToTitle = 1, WatchVideo = 2 }

// The yes-or-no dialog.
public sealed partial class Main
{
    static readonly Line ReturnToTitleQuestion =
        new("你确定吗？\n返回顶部菜单?", "本当にTopMenuに戻りますか？", "¿Seguro que quieres\nvolver al menú principal?");

    /// <summary>The question that is open.</summary>
    public Question KakuninMode;

    /// <summary>The accessory that a video is offered for.</summary>
    public int KakuninVAR;

    void AskToReturnToTitle()
    {
        OpenWindow(Panel.Confirm);
        Ask(Question.ReturnToTitle, ReturnToTitleQuestion);
    }

    void Ask(Question question, Line text)
    {
        KakuninMode = question;
        Show(Panel.Confirm);
        Write($"{Panel.Confirm}/Text", Pick(text));
    }

    void Answer(ConfirmButton button)
    {
        // Copied before CloseDialog resets KakuninMode. No counts as no question, so it only
        // closes the dialog and ends the pause.
        var agreedTo = button == ConfirmButton.Yes ? KakuninMode : Question.None;
        if (agreedTo == Question.ReturnToTitle)
        {
            envSave();
            Game.ReloadScene();
            return;
        }
        CloseDialog();
        if (agreedTo == Question.WatchVideo)
            ads.ShowRewardedAd(KakuninVAR);
        else
            pause = false;
    }

    void CloseDialog()
    {
        KakuninMode = Question.None;
        Hide(Panel.Confirm);
    }
}

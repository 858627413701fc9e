/*
 * Lets the player strike whichever of three balls is within reach. OfferBalls picks the ball and
 * shows its prompt; on A, GoForBall starts the move and puts the strike off by BlowDelay, so that
 * the ball flies when the blow lands. Each strike ends in StrikeBall, which shoves along the way
 * the character faces at that later moment.
 */
namespace Velmora;

// The three balls, which the clubs and the player knock about.
public sealed partial class Character
{
    const float TennisBallReach = 0.6f;
    const int RoundhousePercent = 30;

    static readonly Line KickBallPrompt = new("(A)踢球");
    static readonly Line PunchBallPrompt = new("(A)吊球");

    /// <summary>Sends the tennis ball off.</summary>
    public void kick() => StrikeBall(ball, Random.Between(5, 7), Random.Between(1, 3));

    /// <summary>Sends the basketball off.</summary>
    public void kick2() => StrikeBall(ball3, 3, Random.Between(2, 5));

    /// <summary>Sends the pool's ball off.</summary>
    public void punch() => StrikeBall(ball2, Random.Between(13, 17), 0);

    void StrikeBall(SceneObject? struck, float forward, float up)
    {
        punchSound();
        Shove(struck, forward, up);
        isCrouch = false;
    }

    /// <summary>
    /// The balls are tried in a fixed order, so of two within reach only the earlier is offered. It
    /// answers true even without a press.
    /// </summary>
    bool OfferBalls()
    {
        if (IsNear(ball, TennisBallReach))
        {
            // Only the move varies here; both end in the same kick.
            if (WantsToPlay(KickBallPrompt))
                GoForBall(Percent(RoundhousePercent) ? Triggers.Kick2 : Triggers.Kick, kick);
        }
        else if (IsNear(ball2, ArmsLength))
        {
            if (WantsToPlay(PunchBallPrompt))
                GoForBall(Triggers.Punch, punch);
        }
        else if (IsNear(ball3, ArmsLength))
        {
            if (WantsToPlay(KickBallPrompt))
                GoForBall(Triggers.Kick2, kick2);
        }
        else
        {
            return false;
        }

        return true;
    }

    bool WantsToPlay(Line prompt)
    {
        Prompt(prompt);
        return Main.buttonA();
    }

    void GoForBall(string move, Action strike)
    {
        SetCrouching(false);
        Perform(move);
        After(BlowDelay, strike);
    }
}

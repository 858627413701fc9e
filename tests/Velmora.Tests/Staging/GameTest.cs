/*
 * Gives tests short access to one running game and disposes of it afterwards; xUnit builds a new
 * instance for each test case, so no state carries over.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Tests;

/// <summary>Each test gets a running game of its own.</summary>
public abstract class GameTest(Playthrough game) : IDisposable
{
    protected Playthrough Play => game;

    protected Main Main => game.Main;

    protected Character Player => game.Player;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected bool IsComplete(Mission mission) => Main.mis1.locked[(int)mission] != MissionState.Open;

    /// <summary>
    /// The condition's own source text becomes the failure message.
    /// </summary>
    protected void Eventually(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(game.RunUntil(condition, seconds), $"Not within {seconds} s: {what}");
}

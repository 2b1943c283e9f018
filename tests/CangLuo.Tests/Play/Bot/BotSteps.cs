/*
 * Splits an amount into presses of the hundred, ten and one buttons, so -234 becomes two of -100,
 * three of -10 and four of -1, and closes dialogs until no close button can be clicked.
 */
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Play.Bot;

public static class BotSteps
{
    /// <summary>Moves the stepper in front by any amount.</summary>
    public static TestGame Dial(this TestGame game, int amount) => game.Count(
        [.. Enumerable.Repeat(100, Math.Abs(amount) / 100)
            .Concat(Enumerable.Repeat(10, Math.Abs(amount) / 10 % 10))
            .Concat(Enumerable.Repeat(1, Math.Abs(amount) % 10))
            .Select(step => step * Math.Sign(amount))]);

    public static TestGame CloseAll(this TestGame game)
    {
        while (game.CanClick(Pieces.CloseButtonName))
            game.Close();
        return game;
    }
}

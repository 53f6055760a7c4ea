/*
 * Plays the first three days from the title menu under several seeds, quits and continues before
 * the third, and expects to arrive at day four with no error logged.
 */
namespace Vantor.Tests;

public sealed class FirstDaysTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(42)]
    public void ANewPlayerReachesDayFourWithAQuitOnTheWay(int seed)
    {
        using var game = Playthrough.Start(seed);
        game.SignOn();
        game.Click("新游戏");
        game.WaitUntilShown("合上日志", withinSeconds: 40);

        for (var day = 1; day <= 3; day++)
        {
            if (day == 3)
            {
                Assert.Empty(game.Log.Errors);
                game.Relaunch();
                game.Click("继续游戏");
            }

            game.PassMorning();
            game.StartDay(staff: 3);
            game.AwaitFacility();
            var began = Time.Now;
            // Day 1 works with the first creature, days 2 and 3 with the second: the index is 0,
            // 1, 1.
            game.FillQuota(game.HeldCreatures[Math.Min(day - 1, 1)]);
            if (day == 1)
            {
                Assert.InRange(Time.Now - began, 3 * 60, 6 * 60);
                Assert.Equal(3, game.Staff.Count);
            }

            game.EndDay();
        }

        Assert.True(game.IsShown("第 4 天"), game.ShownTexts);
        Assert.Empty(game.Log.Errors);
    }
}

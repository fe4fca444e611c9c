using Hexpop.Game.Tests.Framework;
using Hexpop.Monkey;

namespace Hexpop.Game.Tests.Monkey;

/// <summary>The monkey over the whole game: five seeds of two minutes of game time, side by side.</summary>
[Trait("Category", "Slow")]
public class MonkeyTests
{
    [Fact]
    public void Five_seeds_of_two_minutes_find_no_fault()
    {
        var reports = MonkeySeeds.Play(Enumerable.Range(1, 5),
            seed => new MonkeyOptions
            {
                Seed = seed,
                GameSeconds = 120,
                ContentDirectory = BootedGame.ShippedContent(),
                StartFrontier = MonkeyOptions.FrontierFor(seed),
            },
            parallel: 5);

        var table = MonkeyTable.Format(reports) + MonkeyTable.Faults(reports);
        Assert.True(reports.All(r => r.Clean), table);
        // The monkey really played: it shot levels, went to the background and came back from a restart.
        Assert.All(reports, r => Assert.Equal(1, r.Restarts));
        Assert.True(reports.Sum(r => r.LevelsWon + r.LevelsLost) > 0, table);
        Assert.All(reports, r => Assert.Contains("VirozuDuzizarWindow", r.Screens));
    }
}

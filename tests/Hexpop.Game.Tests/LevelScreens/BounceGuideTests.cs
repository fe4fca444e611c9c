/*
 * Opens level 4 as the frontier level and watches its aiming guide frame by frame, asserting that
 * the guide points upwards and that its trace finds a cell in each frame.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.LevelScreens;

public class BounceGuideTests
{
    [Fact]
    public void The_level_4_hand_stays_above_the_launcher_so_the_guide_always_traces_up_the_board()
    {
        using var game = new BootedGame().UntilInGame();
        // The frontier is set before the level opens, and isL4NewGuide is asserted below so that
        // the loop surely watches the guide.
        GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset().nowPlayLevel = 4;
        var window = UIManager.Instance!.GetVirozuDuzizarWindow()!;
        var cfg = GameManager.Instance.GetCFG<SmallGameCFGDataAsset>()!.GetBubbleLevelCFG(4)!;
        window.OpenWindow([cfg, "4", "Normal"]);
        var ui = window.shooterUI!;
        // The guide is checked only once the board accepts shots, with at most 300 frames to get
        // there.
        Assert.True(game.StepUntil(() => window.BubbleGame.IsCanShoot(), 300));
        Assert.True(ui.isL4NewGuide);

        // One whole back-and-forth of the hand (4 s): the dots always go up and every trace lands.
        for (var frame = 0; frame < 260; frame++)
        {
            game.Step();
            Assert.True(ui.direction.Y > 0f, $"frame {frame}: the guide aims at {ui.direction}");
            Assert.True(ui.LastTrace.hitDetected, $"frame {frame}: the guide's trace found no cell");
        }
        Assert.Empty(game.Errors);
    }
}

using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>
/// Black holes and snipes in the in-level window: a shot is taken exactly when its flight (not its
/// settling move into the cell) comes into the watcher's reach, also when that happens in the flight's
/// last frame.
/// </summary>
public sealed class LostShotWindowTests
{
    private const int ShotColour = 3;

    // Full rows above the watcher's row; in that row the watcher at column 5 between two free cells and
    // one blue far off (blue shots stay blue and never match); a free row under it.
    private static string Layout(string watcher, int row)
    {
        var lines = new List<string>();
        for (int r = 0; r <= row + 1; r++)
        {
            int width = BubbleLevelInfo.RowWidth(r);
            var cells = Enumerable.Range(0, width).Select(c => r < row ? "R" : r > row ? "." : c == 5 ? watcher
                : c is 4 or 6 ? "." : c == width - 1 ? "B" : "G");
            lines.Add(string.Join(" ", cells));
        }
        return string.Join("\n", lines);
    }

    // The snipe watches so far that nothing settles beside it unseen; the hole is passed close by.
    public static TheoryData<string, float, int> Watchers => new()
    {
        { "H", 2f * BaseBubble.DefaultRadius, 2 },
        { "S>b", BubbleTemplates.SnipeWatchRadius + BaseBubble.DefaultRadius, 0 },
    };

    [Theory]
    [MemberData(nameof(Watchers))]
    public void A_shot_is_lost_exactly_when_its_flight_reaches_the_watcher_and_lands_beside_it_otherwise(string watcher, float reach, int minBeside)
    {
        int besideLanded = 0, lostInLastFrame = 0, lost = 0, landed = 0;
        var seen = new List<string>();
        // Two depths of the watcher and a wide fan give flights of many lengths, so the frame a flight ends in
        // falls at every distance from the watcher.
        for (int row = 1; row <= 2; row++)
        {
            using var w = new WindowLevel(Layout(watcher, row), Enumerable.Repeat(ShotColour, 40).ToArray());
            var watcherAt = BubbleUtils.GetBubbleBoardPos(row, 5);
            float step = 0f;
            foreach (var aim in AimPoints(w))
            {
                w.AimAt(aim);
                if (!w.Ui.hitDetected || w.Ui.dotsHidden)
                {
                    CancelAim(w);
                    continue;
                }
                var cell = (r: w.Ui.nowCorrectRow, c: w.Ui.nowCorrectColumn);
                var path = new List<Vector2> { Board(w, w.Ui.LauncherWorld) };
                path.AddRange(w.Ui.hitsPoint.Select(p => Board(w, new Vector2(p.X, p.Y))));
                float flightMin = MinDistance(watcherAt, path);
                // Far flights say nothing; one at the very edge of reach could go either way.
                if (flightMin > reach + 60f || MathF.Abs(flightMin - reach) < 1f)
                {
                    CancelAim(w);
                    continue;
                }

                var shot = (Bubble)w.Ui.currentBubble!;
                var sampled = new List<Vector2> { path[0] };
                w.Pointer.Release();
                for (int i = 0; i < 120 && shot.gameObject.layer != w.Runtime.Physics.NameToLayer(Bubble.ShootBubbleLayer); i++) w.Game.Step();
                while (shot.gameObject.layer == w.Runtime.Physics.NameToLayer(Bubble.ShootBubbleLayer))
                {
                    sampled.Add(Board(w, shot.transform.position));
                    w.Game.Step();
                }
                Assert.True(w.Game.StepUntil(() => w.Level.IsCanShoot(), 400));
                var after = w.Board.GetTileBubble(cell.r, cell.c);
                w.Open();

                for (int i = 2; i < sampled.Count; i++) step = MathF.Max(step, Vector2.Distance(sampled[i - 1], sampled[i]));
                bool wasLost = after is null;
                bool reached = flightMin < reach;
                seen.Add($"aim {aim} cell {cell} flight {flightMin:0.0} lost {wasLost}");
                Assert.True(reached == wasLost, string.Join("\n", seen));
                if (wasLost) lost++;
                else landed++;
                if (!wasLost && Vector2.Distance(BubbleUtils.GetBubbleBoardPos(cell.r, cell.c), watcherAt) < reach) besideLanded++;
                // Taken in the frame its flight ended: from its last place in flight the rest was one frame's move.
                if (wasLost && Vector2.Distance(sampled[^1], path[^1]) <= step + 0.5f) lostInLastFrame++;
            }
            Assert.DoesNotContain(w.Game.Errors, e => e.Contains(Bubble.TooFastMessage));
        }
        seen.Add($"beside {besideLanded} lost {lost} landed {landed} last frame {lostInLastFrame}");
        Assert.True(besideLanded >= minBeside, "too few landings beside the watcher:\n" + string.Join("\n", seen));
        Assert.True(lost >= 2 && landed >= 2, "too few lost or landed shots:\n" + string.Join("\n", seen));
        Assert.True(lostInLastFrame >= 1, "no shot reached the watcher in its last frame:\n" + string.Join("\n", seen));
    }

    /// <summary>A fan of aims from the launcher, straight and banked off the walls.</summary>
    private static IEnumerable<Vector2> AimPoints(WindowLevel w)
    {
        for (float deg = 10f; deg <= 170f; deg += 2.5f)
        {
            float rad = deg * MathF.PI / 180f;
            yield return w.LauncherCanvas + new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * 500f;
        }
    }

    // Down below the launcher before letting go: no shot.
    private static void CancelAim(WindowLevel w) => w.Pointer.MoveTo(w.LauncherCanvas - new Vector2(0f, 50f)).Release();

    private static Vector2 Board(WindowLevel w, Vector2 world) => BoardSpace.ToBoard(w.Level.bubbleParents!, world);

    private static float MinDistance(Vector2 p, List<Vector2> polyline)
    {
        float best = float.MaxValue;
        for (int i = 1; i < polyline.Count; i++) best = MathF.Min(best, SegmentDistance(p, polyline[i - 1], polyline[i]));
        return best;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }
}

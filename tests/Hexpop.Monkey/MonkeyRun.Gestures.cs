namespace Hexpop.Monkey;

// The random pointer: what a restless player does with one finger.
public sealed partial class MonkeyRun
{
    private enum Gesture { TapTarget, TapAnywhere, DoubleTap, LongPress, Drag, AimDrag, TapChain }

    private float CanvasHeight => runtime.Screen.CanvasHeight;

    /// <summary>A pause of 0 to 0.5 s, then one gesture.</summary>
    private void NextGesture()
    {
        // While something is moving, now and then press at once instead of waiting for it.
        if (runtime.Tweens.ActiveCount == 0 || random.NextDouble() < 0.7) Idle(random.Next(0, 31));
        report.Gestures++;
        switch (PickGesture())
        {
            case Gesture.TapTarget: Tap(TargetPoint() ?? AnyPoint()); break;
            case Gesture.TapAnywhere: Tap(AnyPoint()); break;
            case Gesture.DoubleTap:
                var at = TargetPoint() ?? AnyPoint();
                Tap(at);
                Idle(random.Next(1, 10));
                Tap(at);
                break;
            case Gesture.LongPress: Press(TargetPoint() ?? AnyPoint(), random.Next(36, 150)); break;
            case Gesture.Drag: Drag(AnyPoint(), AnyPoint(), random.Next(2, 40), random.Next(0, 20)); break;
            case Gesture.AimDrag: Aim(); break;
            case Gesture.TapChain:
                // Presses while the last one's screen is still moving in.
                for (var i = random.Next(2, 6); i > 0; i--)
                {
                    Tap(TargetPoint() ?? AnyPoint());
                    Idle(random.Next(0, 4));
                }
                break;
        }
    }

    private Gesture PickGesture()
    {
        var aiming = LevelWindow() is { } level && level.BubbleGame.IsCanShoot();
        var roll = random.NextDouble();
        if (aiming && roll < 0.5) return Gesture.AimDrag;
        roll = random.NextDouble();
        return roll switch
        {
            < 0.40 => Gesture.TapTarget,
            < 0.55 => Gesture.TapAnywhere,
            < 0.65 => Gesture.DoubleTap,
            < 0.72 => Gesture.LongPress,
            < 0.82 => Gesture.Drag,
            < 0.90 => Gesture.AimDrag,
            _ => Gesture.TapChain,
        };
    }

    /// <summary>Press in the lower part of the screen, swing up over the board, hold a moment, let go.</summary>
    private void Aim()
    {
        // Mostly where a player aims from: a spot of the lower screen that no control covers.
        var from = LowerPoint();
        for (var i = 0; i < 8 && random.NextDouble() < 0.9 && UiTargets.IsOverHandler(runtime, from); i++) from = LowerPoint();
        var to = new Vector2(Spread(540f), (float)(random.NextDouble() * 0.9 - 0.2) * CanvasHeight / 2f);
        var couldShoot = LevelWindow()?.BubbleGame.IsCanShoot() ?? false;
        Drag(from, to, random.Next(3, 30), random.Next(0, 30));
        if (couldShoot) report.Aims++;
        if (couldShoot && !(LevelWindow()?.BubbleGame.IsCanShoot() ?? true)) report.Shots++;
    }

    private Vector2 LowerPoint() => new(Spread(540f), -CanvasHeight / 2f + (float)random.NextDouble() * CanvasHeight * 0.45f);

    /// <summary>A point inside a control found on screen now, or null when none is.</summary>
    private Vector2? TargetPoint()
    {
        var targets = UiTargets.Find(runtime);
        if (targets.Count == 0) return null;
        // Mostly real controls; now and then a backdrop or a blocker.
        var controls = targets.Where(t => t.IsControl).ToList();
        var pool = controls.Count > 0 && random.NextDouble() < 0.85 ? controls : targets;
        var target = pool[random.Next(pool.Count)];
        var b = target.Bounds;
        var jitter = new Vector2((float)(random.NextDouble() - 0.5) * b.width * 0.6f, (float)(random.NextDouble() - 0.5) * b.height * 0.6f);
        return target.Center + jitter;
    }

    private Vector2 AnyPoint() => new(Spread(540f), Spread(CanvasHeight / 2f));

    private float Spread(float half) => (float)(random.NextDouble() * 2 - 1) * half;

    private void Tap(Vector2 at) => Press(at, random.Next(1, 8));

    private void Press(Vector2 at, int frames)
    {
        pointer = at;
        held = true;
        for (var i = 0; i < frames; i++) Step();
        ReleasePointer();
    }

    private void Drag(Vector2 from, Vector2 to, int moveFrames, int holdFrames)
    {
        pointer = from;
        held = true;
        Step();
        for (var i = 1; i <= moveFrames; i++)
        {
            pointer = Vector2.Lerp(from, to, (float)i / moveFrames);
            Step();
        }
        for (var i = 0; i < holdFrames; i++) Step();
        ReleasePointer();
    }

    private void ReleasePointer()
    {
        if (!held) return;
        held = false;
        Step();
    }

    private void Idle(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }
}

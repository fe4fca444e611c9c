/*
 * Checks the easing curves as plain functions of normalised time, then checks that a tween made
 * without an ease uses out-quad. The back curves are the special case, since they leave the range
 * 0 to 1 between their fixed end points.
 */
namespace Hexpop.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Out-curves mirror in-curves: out-quad at 0.25 is 1 - 0.75 * 0.75 = 0.4375, and out-back at
    /// 0.5 is 1 minus the in-back value, 1 + 0.0876975.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0f, 0f)]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 1f, 1f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InQuad, 1f, 1f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.OutQuad, 1f, 1f)]
    [InlineData(Ease.InBack, 0f, 0f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.InBack, 1f, 1f)]
    [InlineData(Ease.OutBack, 0f, 0f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    public void Curves_pass_through_known_points(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
    }

    [Fact]
    public void Out_back_overshoots_and_in_back_dips_below_zero()
    {
        // Peak of out-back with overshoot 1.70158 is about 1.1 near t = 0.6.
        var peak = 0f;
        // Starts at 0, a value the curve itself has at t = 0, so only a real dip can lower it.
        var dip = 0f;
        for (var i = 0; i <= 100; i++)
        {
            peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, i / 100f));
            dip = MathF.Min(dip, Easing.Evaluate(Ease.InBack, i / 100f));
        }
        Assert.InRange(peak, 1.099f, 1.101f);
        Assert.InRange(dip, -0.101f, -0.099f);
    }

    [Fact]
    public void Out_quad_is_the_default_ease()
    {
        using var runtime = new Runtime();
        var value = 0f;
        var tween = runtime.Tweens.To(() => value, v => value = v, 1f, 1f);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        runtime.Step(0.5f);
        // Half of the one-second duration gives 1 - 0.5 * 0.5 = 0.75; a linear tween would show
        // 0.5 here.
        Assert.Equal(0.75f, value, 5);
    }
}

namespace Hexpop.Game.Tests.Events;

public class PageDotTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Exactly_the_dot_of_the_shown_page_is_selected(int page)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        var canvas = new GameObject(runtime, "Canvas");
        canvas.AddComponent<Canvas>();
        var dots = Enumerable.Range(0, 3).Select(i => ActivityPageItemPoint.Build(canvas.transform, "Dot" + i, Vector2.Zero)).ToList();
        Assert.All(dots, d => Assert.False(d.obj_Selct!.activeSelf));
        ActivityPageItemPoint.SelectOnly(dots, page);
        for (var i = 0; i < dots.Count; i++)
        {
            Assert.Equal(i == page, dots[i].obj_Selct!.activeSelf);
            Assert.Equal(i != page, dots[i].obj_UnSelct!.activeSelf);
        }
    }
}

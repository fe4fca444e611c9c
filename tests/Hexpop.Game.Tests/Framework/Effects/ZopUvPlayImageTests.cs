/*
 * Checks the sprite player that shows a list of sprites on an Image one after another, over one
 * second in these tests. Book builds a player with numbered sprites, so a sprite's name tells
 * which frame is on screen. Tests step time in sixtieths of a second and look at the sprite, the
 * frame number and the callbacks.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Framework.Effects;

public class ZopUvPlayImageTests
{
    private const float Frame = 1f / 60f;

    private static Sprite[] Frames(int count) =>
        Enumerable.Range(0, count).Select(i => new Sprite("f" + i, "", 8, 8)).ToArray();

    /// <summary>
    /// The Image is added first so that the player finds one. The sprites are set after
    /// AddComponent but before the first step, in time for automatic play.
    /// </summary>
    private static ZopUvPlay_Image Book(Runtime rt, int frames, bool awakePlay = true, Sprite? end = null)
    {
        var go = new GameObject(rt, "book");
        go.AddComponent<Image>();
        var book = go.AddComponent<ZopUvPlay_Image>();
        book.uvs = Frames(frames);
        book.endSprite = end;
        book.isAwakePlay = awakePlay;
        return book;
    }

    /// <summary>How many frames each sprite name was on screen.</summary>
    private static Dictionary<string, int> Watch(Runtime rt, ZopUvPlay_Image book, float seconds)
    {
        var shown = new Dictionary<string, int>();
        for (var i = 0; i < (int)(seconds / Frame); i++)
        {
            rt.Step(Frame);
            var name = book.image!.sprite?.name ?? "none";
            shown[name] = shown.GetValueOrDefault(name) + 1;
        }
        return shown;
    }

    [Fact]
    public void Ten_frames_in_one_second_each_show_a_tenth_the_last_included_then_the_end_sprite()
    {
        using var world = new TestWorld();
        var end = new Sprite("end", "", 8, 8);
        var book = Book(world.Runtime, 10, end: end);

        var shown = Watch(world.Runtime, book, 1.5f);

        // Sixty steps shared by ten sprites give six each, with one either way for rounding. The
        // last sprite must get its full share before the end sprite replaces it.
        for (var i = 0; i < 10; i++) Assert.InRange(shown.GetValueOrDefault("f" + i), 5, 7);
        Assert.Same(end, book.image!.sprite);
        Assert.Equal(9, book.nowFrame);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Without_an_end_sprite_the_last_frame_stays()
    {
        using var world = new TestWorld();
        var book = Book(world.Runtime, 4);
        world.Runtime.StepSeconds(1.5f, Frame);
        Assert.Equal("f3", book.image!.sprite?.name);
    }

    [Fact]
    public void A_second_play_restarts_from_the_first_frame_and_drops_the_first_callback()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var book = Book(rt, 10, awakePlay: false);
        rt.Step(Frame);
        var first = 0;
        var second = 0;
        book.PlayUv(() => first++);
        rt.StepSeconds(0.6f, Frame);
        // The first run is 0.6 s in and would end at 1 s. Restarting drops its callback, so after
        // 1.2 s more only the second has been called.
        book.PlayUv(() => second++);
        rt.Step(Frame);
        Assert.Equal("f0", book.image!.sprite?.name);

        rt.StepSeconds(1.2f, Frame);
        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    [Fact]
    public void Disabling_pauses_the_frames_and_enabling_resumes_them_where_they_were()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var book = Book(rt, 10);
        rt.StepSeconds(0.45f, Frame);
        var before = book.nowFrame;
        book.gameObject.SetActive(false);
        // Two seconds is longer than the whole run, so a player that kept counting while disabled
        // would be at its end.
        rt.StepSeconds(2f, Frame);
        Assert.Equal(before, book.nowFrame);

        book.gameObject.SetActive(true);
        rt.StepSeconds(0.2f, Frame);
        // At 0.1 s a frame, 0.2 s adds about two; starting over or catching up would miss this
        // range.
        Assert.InRange(book.nowFrame, before + 1, before + 3);
    }

    /// <summary>
    /// Ten sprites have indexes 0 to 9. Both 10 and -1 are outside, and null means that the sprite
    /// already showing must stay.
    /// </summary>
    [Theory]
    [InlineData(3, "f3")]
    [InlineData(9, "f9")]
    [InlineData(10, null)]
    [InlineData(-1, null)]
    public void SetFrame_stops_and_shows_a_frame_that_exists(int frame, string? expected)
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var book = Book(rt, 10);
        rt.StepSeconds(0.25f, Frame);
        var showing = book.image!.sprite?.name;
        book.SetFrame(frame);
        // Half a second would advance five frames if play went on, so an index out of range must
        // stop it too.
        rt.StepSeconds(0.5f, Frame);

        Assert.Equal(expected ?? showing, book.image!.sprite?.name);
    }

    [Fact]
    public void An_object_without_an_image_gets_one_sized_to_the_first_sprite()
    {
        using var world = new TestWorld();
        var go = new GameObject(world.Runtime, "bare");
        var book = go.AddComponent<ZopUvPlay_Image>();
        book.uvs = [new Sprite("big", "", 40, 30)];
        book.isAwakePlay = false;
        world.Runtime.Step(Frame);

        // The object had no Image, so the player adds one and takes its size from the first
        // sprite, 40 by 30.
        Assert.True(book.isNeedResetSize);
        Assert.NotNull(go.GetComponent<Image>());
        Assert.Equal(new Vector2(40, 30), go.transform.sizeDelta);
    }
}

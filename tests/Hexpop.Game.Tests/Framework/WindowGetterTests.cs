/*
 * Calls UIManager's window getters by reflection, so a newly added getter is tested without being
 * listed here. Each getter must make a window of its declared class, put it in the layer the
 * window names and return the same one when asked again. The second test follows one window
 * through destruction and shows that its Existing property reports a window without making one.
 */
using System.Reflection;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

/// <summary>The registry's getters over its one window cache, in the booted game.</summary>
public class WindowGetterTests
{
    /// <summary>
    /// Picks public methods that start with Get, take no parameters and return a WindowBase type.
    /// The generic GetWindow has parameters and is left out.
    /// </summary>
    private static IEnumerable<MethodInfo> Getters() =>
        typeof(UIManager).GetMethods()
            .Where(m => m.Name.StartsWith("Get", StringComparison.Ordinal) && m.GetParameters().Length == 0 && typeof(WindowBase).IsAssignableFrom(m.ReturnType));

    [Fact]
    public void Every_getter_keeps_one_window_of_its_own_class_in_its_layer()
    {
        using var game = new BootedGame().UntilInGame();
        var ui = UIManager.Instance!;
        var byClass = new Dictionary<Type, WindowBase>();
        foreach (var getter in Getters())
        {
            var window = (WindowBase?)getter.Invoke(ui, null);
            Assert.True(window is not null, getter.Name + " made no window");
            // IsType demands the exact class, so a window of a derived class would fail.
            Assert.IsType(getter.ReturnType, window);
            Assert.Same(ui.windowLayers[(int)window.layer], window.transform.parent);
            Assert.Same(window, getter.Invoke(ui, null));
            // A second getter of a class (a better-spelt name) hands out the same window.
            Assert.Same(byClass.TryAdd(getter.ReturnType, window) ? window : byClass[getter.ReturnType], window);
        }
        // Counts window classes, not getters, because the dictionary is keyed by return type. A
        // new window class with a getter of its own changes this number.
        Assert.Equal(43, byClass.Count);
        Assert.Equal(byClass.Count, byClass.Values.Distinct().Count());
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }

    [Fact]
    public void A_destroyed_window_is_made_again_on_its_next_request_and_is_not_reported_as_made()
    {
        using var game = new BootedGame().UntilInGame();
        var ui = UIManager.Instance!;
        // Read before any request: it must stay null and must not create the window.
        Assert.Null(ui.ExistingTowerActivityWindow);
        var tower = ui.GetTowerActivityWindow()!;
        Assert.Same(tower, ui.ExistingTowerActivityWindow);

        GameObject.DestroyImmediate(tower.gameObject);
        // The cache still has to notice that its window was destroyed, so the property gives null
        // and not the dead object.
        Assert.Null(ui.ExistingTowerActivityWindow);
        var again = ui.GetTowerActivityWindow()!;
        Assert.NotSame(tower, again);
        Assert.False(again.IsDestroyed);
        Assert.Same(again, ui.ExistingTowerActivityWindow);
    }
}

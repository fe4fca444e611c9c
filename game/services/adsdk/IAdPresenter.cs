namespace Hexpop.AdSdk;

/// <summary>Puts a showing on screen and reports back through the showing's own calls.</summary>
public interface IAdPresenter
{
    /// <summary>Called on the main thread; the presenter later calls <see cref="AdShowing.Close"/> once.</summary>
    void Present(AdShowing showing);
}

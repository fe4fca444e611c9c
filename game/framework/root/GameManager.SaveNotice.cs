using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

public partial class GameManager
{
    /// <summary>The banner that says saving failed; made on the first failure.</summary>
    public SaveFailureNotice? saveNotice { get; private set; }

    // A failed save is otherwise only an error line the player never sees, and the progress is lost at quit.
    private void WatchSaves(DataManager data) => data.SaveFailed += () =>
    {
        if (IsDestroyed) return;
        saveNotice ??= SaveFailureNotice.Create(runtime);
        saveNotice.Show(runtime.DataDirectory);
    };
}

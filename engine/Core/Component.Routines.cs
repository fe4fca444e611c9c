using System.Collections;

namespace Hexpop.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Starts an iterator routine owned by this component. It runs to its first yield now, then
    /// resumes once a frame after updates; it stops when its object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => runtime.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (gameObjectOrNull is not null) runtime.Routines.StopAllOwnedBy(this);
    }
}

using System.Collections;

namespace Hexpop.Engine.Tests.Core;

/// <summary>A component that writes its steps into a shared journal and can host routines.</summary>
public sealed class Probe : Component
{
    public List<string>? Journal;
    public string Tag = "";
    public Func<Probe, IEnumerator>? RoutineOnStart;
    public Routine? Routine;

    private void Note(string step) => Journal?.Add($"{Tag}:{step}");

    protected internal override void OnCreate() => Note("create");
    protected internal override void OnStart()
    {
        Note("start");
        if (RoutineOnStart is not null) Routine = StartRoutine(RoutineOnStart(this));
    }
    protected internal override void OnDestroyed() => Note("destroy");
}

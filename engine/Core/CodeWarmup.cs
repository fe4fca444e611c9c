using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexpop.Engine;

/// <summary>
/// Compiles the methods of the given assemblies on a low-priority background thread, so the first
/// press, landing or tool of a session does not stall its frame on the JIT. Hosts start it once at
/// launch; tests never need it. Generic definitions are skipped (their instances compile on use).
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts the warm-up; the task gives the number of methods prepared and never faults.</summary>
    public static Task<int> Start(params Assembly[] assemblies)
    {
        // An ahead-of-time build has nothing left to compile.
        if (!RuntimeFeature.IsDynamicCodeCompiled) return Task.FromResult(0);
        var done = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() => done.SetResult(Prepare(assemblies)))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "code warm-up",
        };
        thread.Start();
        return done.Task;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Runs only where code is compiled at run time, so nothing is trimmed.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Runs only where code is compiled at run time, so nothing is trimmed.")]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "Runs only where code is compiled at run time, so nothing is trimmed.")]
    public static int Prepare(IEnumerable<Assembly> assemblies)
    {
        int count = 0;
        foreach (var assembly in assemblies)
        {
            Type[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException ex) { types = ex.Types.Where(t => t is not null).ToArray()!; }
            foreach (var type in types)
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Declared))
                    if (!method.IsAbstract && !method.ContainsGenericParameters && TryPrepare(method)) count++;
                foreach (var constructor in type.GetConstructors(Declared))
                    if (TryPrepare(constructor)) count++;
            }
        }
        return count;
    }

    // A method the runtime cannot prepare ahead (an extern, a special signature) simply compiles on first use.
    private static bool TryPrepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

using System.Reflection;
using System.Runtime.CompilerServices;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Architecture;

/// <summary>
/// The layers seen from the compiled game: the signatures of each type (base, interfaces, fields, properties,
/// events, methods) name no type of a higher layer or of another screen folder. This catches what the source
/// scan cannot, such as a partial file in a higher folder that gives a lower class a member of a higher type.
/// The one sanctioned crossing is UIManager's window getters, through which the screens reach each other.
/// </summary>
public class CompiledLayerTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                                          | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(GameEntry).Assembly;

    private static readonly Dictionary<string, string> NamespaceFolder =
        SourceLayers.FolderNamespace.Select(p => (Ns: p.Value, Folder: p.Key))
            .Concat(SourceLayers.SubfolderNamespace.Select(p => (Ns: p.Value, Folder: p.Key.Split('/')[0])))
            .ToDictionary(p => p.Ns, p => p.Folder);

    private static string? FolderOf(Type t)
    {
        var ns = t.Namespace ?? "";
        if (ns == "Hexpop.Game") return "app";
        return NamespaceFolder.Where(p => ns == p.Key || ns.StartsWith(p.Key + ".", StringComparison.Ordinal))
            .Select(p => p.Value).FirstOrDefault();
    }

    private static IEnumerable<Type> Named(Type? t)
    {
        if (t is null) yield break;
        if (t.HasElementType)
        {
            foreach (var e in Named(t.GetElementType())) yield return e;
            yield break;
        }
        if (t.IsGenericParameter) yield break;
        if (t.IsGenericType)
            foreach (var a in t.GetGenericArguments())
                foreach (var e in Named(a))
                    yield return e;
        yield return t.IsGenericType ? t.GetGenericTypeDefinition() : t;
    }

    // A getter the screens reach each other's windows by: a method without arguments or a property.
    private static bool IsWindowGetter(Type owner, MethodInfo m) =>
        owner == typeof(UIManager) && typeof(WindowBase).IsAssignableFrom(m.ReturnType) && m.GetParameters().Length == 0;

    private static IEnumerable<(string Member, Type Named)> Signature(Type t)
    {
        foreach (var n in Named(t.BaseType)) yield return ("base", n);
        foreach (var i in t.GetInterfaces())
            foreach (var n in Named(i))
                yield return ("interface", n);
        foreach (var f in t.GetFields(Declared))
            foreach (var n in Named(f.FieldType))
                yield return (f.Name, n);
        foreach (var p in t.GetProperties(Declared).Where(p => !(t == typeof(UIManager) && typeof(WindowBase).IsAssignableFrom(p.PropertyType))))
            foreach (var n in Named(p.PropertyType))
                yield return (p.Name, n);
        foreach (var e in t.GetEvents(Declared))
            foreach (var n in Named(e.EventHandlerType))
                yield return (e.Name, n);
        foreach (var m in t.GetMethods(Declared).Where(m => !m.IsSpecialName && !IsWindowGetter(t, m)))
            foreach (var type in m.GetParameters().Select(p => p.ParameterType).Append(m.ReturnType))
                foreach (var n in Named(type))
                    yield return (m.Name, n);
        foreach (var c in t.GetConstructors(Declared))
            foreach (var n in c.GetParameters().SelectMany(p => Named(p.ParameterType)))
                yield return (".ctor", n);
    }

    // The compiler's own types (closures, state machines, generated regexes) are not the game's.
    private static bool IsOwn(Type t) =>
        !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !(t.FullName ?? "").Contains('<')
        && t.Namespace != "System.Text.RegularExpressions.Generated";

    [Fact]
    public void NoSignatureNamesAHigherLayer()
    {
        var broken = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var t in Game.GetTypes().Where(t => IsOwn(t)))
        {
            if (FolderOf(t) is not { } from) continue;
            foreach (var (member, named) in Signature(t))
                if (named.Assembly == Game && FolderOf(named) is { } to && SourceLayers.Breaks(from, to))
                    broken.Add($"{from} -> {to} : {t.Name}.{member} -> {named.Name}");
        }
        Assert.True(broken.Count == 0, "Signatures against the layers:\n" + string.Join("\n", broken));
    }

    [Fact]
    public void EveryGameTypeHasAFolder()
    {
        var lost = Game.GetTypes().Where(t => IsOwn(t))
            .Where(t => FolderOf(t) is null).Select(t => t.FullName).ToList();
        Assert.Empty(lost);
        // The check must see the types where they live, or it proves nothing.
        Assert.Equal("framework", FolderOf(typeof(GameManager)));
        Assert.Equal("services", FolderOf(typeof(Hexpop.Game.Services.SDKManager)));
    }
}

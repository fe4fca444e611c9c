/*
 * Keeps the list of loaded scenes and searches, creates and unloads them. The persistent scene is
 * made with the manager, stays first in the list and is refused by UnloadScene, so its objects
 * outlive scene loads. Lookups walk the scenes in list order. Loads build into scenes that join
 * the same list, and a single-mode load unloads the others through UnloadScene first.
 */
namespace Hexpop.Engine;

/// <summary>Scenes of a runtime: the active one, the persistent one, and loading by address.</summary>
public sealed partial class SceneManager
{
    public const string PersistentSceneName = "Persistent";

    private readonly Runtime runtime;
    private readonly List<Scene> loaded = new();

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Persistent = new Scene(PersistentSceneName);
        ActiveScene = new Scene("Untitled");
        loaded.Add(Persistent);
        loaded.Add(ActiveScene);
    }

    public Scene ActiveScene { get; private set; }
    public Scene Persistent { get; }
    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>Keeps a root object (and its tree) alive across scene loads.</summary>
    public void MarkPersistent(GameObject go)
    {
        // Scenes list only roots, so the climb to the top makes the whole tree move, even when a
        // child was passed.
        var root = go.transform;
        while (root.parent is not null) root = root.parent;
        root.gameObject.MoveToScene(Persistent);
    }

    /// <summary>Every live object of every loaded scene, depth first in sibling order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        // Runs lazily while the caller works on each object. The copies of scenes, roots and
        // children let that work add or remove entries without breaking the enumeration.
        foreach (var scene in loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var go in Walk(root)) yield return go;
            }
        }
    }

    private static IEnumerable<GameObject> Walk(GameObject go)
    {
        yield return go;
        foreach (var child in go.transform.Children.ToArray())
        {
            foreach (var d in Walk(child.gameObject)) yield return d;
        }
    }

    public GameObject? Find(string name)
    {
        // The first match in list order wins, so a persistent object hides one of the same name in
        // a later scene.
        foreach (var scene in loaded)
        {
            var found = scene.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in AllObjects())
        {
            // Skips just this object; its children are still visited and tested on their own.
            if (!includeInactive && !go.activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in AllObjects())
        {
            if (!includeInactive && !go.activeInHierarchy) continue;
            list.AddRange(go.GetComponents<T>());
        }
        return list;
    }

    internal Scene CreateScene(string name)
    {
        var scene = new Scene(name);
        // Joins the loaded list without becoming the active scene.
        loaded.Add(scene);
        return scene;
    }

    internal void SetActiveScene(Scene scene) => ActiveScene = scene;

    internal void UnloadScene(Scene scene)
    {
        if (scene == Persistent) return;
        // Destroy steps may create objects in the scene being unloaded; they go too.
        for (var pass = 0; pass < 8 && scene.Roots.Count > 0; pass++)
        {
            // Iterates over a copy because destroying a root can change the list. The pass limit
            // ends the loop even if destroy steps keep creating objects.
            foreach (var root in scene.Roots.ToArray()) runtime.Lifecycle.DestroyNow(root);
        }
        // ActiveScene may still refer to this scene; Build checks this flag to know that it must
        // pick a new active one.
        scene.isLoaded = false;
        loaded.Remove(scene);
    }
}

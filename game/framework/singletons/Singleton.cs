namespace Hexpop.Game.Framework;

/// <summary>A plain object created on first use, one per runtime. Main thread only.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current;
            var existing = runtime.GetRegistered<T>(typeof(Singleton<T>));
            if (existing is not null) return existing;
            var created = new T();
            runtime.Register(typeof(Singleton<T>), created);
            return created;
        }
    }
}

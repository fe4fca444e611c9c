namespace Hexpop.Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// Makes this runtime current until the scope ends, so engine callbacks see the right
    /// runtime even when the caller (a test driving two worlds) had another one current.
    /// </summary>
    internal CurrentScope Enter()
    {
        var previous = current.Value;
        if (previous != this) current.Value = this;
        return new CurrentScope(this, previous);
    }

    internal readonly struct CurrentScope : IDisposable
    {
        private readonly Runtime entered;
        private readonly Runtime? previous;

        public CurrentScope(Runtime entered, Runtime? previous)
        {
            this.entered = entered;
            this.previous = previous;
        }

        public void Dispose()
        {
            if (previous != entered && previous is not null) current.Value = previous;
        }
    }
}

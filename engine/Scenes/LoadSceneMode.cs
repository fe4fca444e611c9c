namespace Hexpop.Engine;

/// <summary>Single replaces every loaded scene except the persistent one; Additive adds beside them.</summary>
public enum LoadSceneMode { Single, Additive }

namespace Hexpop.Engine;

/// <summary>Outcome of a content or scene operation: None while it runs.</summary>
public enum AsyncStatus { None, Succeeded, Failed }

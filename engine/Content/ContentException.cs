namespace Hexpop.Engine;

/// <summary>Why a content or scene operation failed.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message, Exception? inner = null) : base(message, inner) { }
}

/*
 * Names what a scripted pointer event does; Move leaves the held state unchanged.
 */
namespace Hexpop.Desktop.Options;

public enum PointerAction { Down, Move, Up }

namespace Hexpop.Game.Board;

/// <summary>
/// A trigger that acts on colour shots in flight (a black hole, a snipe's watch circle). A flight that ends
/// inside one in its last frame is handed to it by the shot itself, see <see cref="Bubble"/>.
/// </summary>
public interface IShotWatcher : ITriggerEnterHandler
{
}

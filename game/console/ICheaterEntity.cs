namespace Hexpop.Game.DeveloperConsole;

/// <summary>One row of the developer console, laid out in the console's immediate-mode pass.</summary>
public interface ICheaterEntity
{
    void Draw(ImGuiContext gui);
}

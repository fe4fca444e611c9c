namespace Hexpop.Game.Framework;

/// <summary>A component built by <see cref="SingeltonCreater"/>; told once when it has been made.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}

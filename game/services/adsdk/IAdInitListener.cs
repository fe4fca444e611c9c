namespace Hexpop.AdSdk;

/// <summary>Hears how initialisation went, on the SDK's callback thread.</summary>
public interface IAdInitListener
{
    void initSuccess();

    void initFail(string message);
}

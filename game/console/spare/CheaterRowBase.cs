using Hexpop.Game.Data;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>What the spare console rows share: the data manager they change, a typed id and the last message.</summary>
public abstract class CheaterRowBase : ICheaterEntity
{
    public DataManager? dataMgr;
    public string inputTxt;
    public string message = "";

    protected CheaterRowBase(DataManager? dataMgr, string initial)
    {
        this.dataMgr = dataMgr;
        inputTxt = initial;
    }

    public abstract void Draw(ImGuiContext gui);

    /// <summary>The typed id when it is a whole number within the range, else null with the reason shown.</summary>
    protected int? TypedId(int min, int max)
    {
        if (dataMgr is null)
        {
            message = "没有存档";
            return null;
        }
        if (int.TryParse(inputTxt, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
            && id >= min && id <= max) return id;
        message = $"编号无效（{min}-{max}）";
        return null;
    }

    /// <summary>A change made: saved at the end of the frame, and said on the row.</summary>
    protected void Done(string what)
    {
        dataMgr?.RequestSave();
        message = what;
    }

    protected void DrawMessage(ImGuiContext gui)
    {
        if (message.Length > 0) gui.Label(message);
    }
}

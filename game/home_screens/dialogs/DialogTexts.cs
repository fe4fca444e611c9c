using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>Dialog labels filled from a boxed text id of the opening's arguments.</summary>
internal static class DialogTexts
{
    public static void Set(Text? label, object[] par, int index)
    {
        if (label is null) return;
        if (index < par.Length && par[index] is int id) ScreenServices.SetText(label, id);
        else label.text = "";
    }
}

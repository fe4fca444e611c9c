namespace Hexpop.Game.Services;

/// <summary>The log lines both update paths write after catalogs were brought up to date.</summary>
public static class ContentUpdateLog
{
    public static void CatalogsUpdated(Log log, int count, IEnumerable<string>? locators)
    {
        log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Catalog Update Successs. Update Count-->{0}", count));
        foreach (var locator in locators ?? []) log.Info("Catlog Update content-->" + locator);
    }
}

/*
 * Expands a compact table into the full list of page events when the class's static fields are
 * initialised. Each row holds a page and three arrays of "container action" pairs, one each for
 * clicks, shows and tasks; Expand walks the rows and Add splits the pairs. IsKnown joins the
 * result with Extra into a set on its first call, and Send logs a warning for a name in neither
 * list. Table must stay above All, because static initialisers in one file run in text order and
 * Expand reads Table.
 */
namespace Hexpop.Game.Services;

public static partial class PageEvents
{
    // Page by page, the prefix, container and action combinations the screens send.
    private static readonly (string page, string[] click, string[] show, string[] task)[] Table =
    [
        ("add_ball", ["content claim"], ["window show"], []),
        ("back", ["content close", "content quit"], ["window show"], []),
        ("card", ["content collect"], ["window show"], []),
        ("coin", ["content close", "content get"], ["window show"], []),
        ("daily", ["content continue", "content date", "content play", "content restart", "content show", "content start"], ["window gift"], []),
        ("daily_guide", ["content next", "content ok"], ["window show"], []),
        ("end_game", ["content next", "content quit", "content restart"], ["window ball", "window show"], []),
        ("end_guide", ["content continue", "content restart", "content time"], ["window show"], []),
        ("enterinterstial", [], [], ["content paly"]),
        ("event", ["content back", "content choose", "content continue", "content hint", "content last", "content restart", "content setting", "content start"], ["content show"], []),
        ("event_end", ["content next"], ["window back", "window show"], ["content time"]),
        ("event_guide", ["content next", "content ok"], ["window show"], []),
        ("event_home", ["content back", "content setting", "content start"], ["content show"], []),
        ("event_intro", ["content join"], ["window show"], []),
        ("event_page", [], ["window show"], []),
        ("event_postcard", ["content collect", "content collectx2"], ["window show"], []),
        ("extra", ["content close", "content get"], ["window show"], []),
        ("fail", ["content close", "content restart"], ["window show"], []),
        ("full", [], [], ["content fail", "content should_not_show", "content should_show", "content show"]),
        ("game", ["content free", "content lightning"], ["window ball", "window show"], []),
        ("game_end_daily", ["content back_to_daily_challenge", "content next_stage"], ["content show"], ["content time"]),
        ("game_end_event", ["content back", "content continue", "content restart"], ["content win"], []),
        ("game_end_main", ["content home", "content next"], ["window show"], ["content time"]),
        ("game_main", [], [], ["content score"]),
        ("guide", ["content complete"], ["content show"], []),
        ("home", ["content continue", "content daily_card", "content event", "content event_card", "content gift", "content level",
            "content next_level", "content restart", "content setting", "content start", "content tab_award", "content tab_daily",
            "content tab_home"], ["content show", "window sign"], []),
        ("intro", ["content close"], ["window show"], []),
        ("judge", ["content grade"], ["window show"], []),
        ("LoadResSource", [], ["content right", "content error"], []),
        ("message_box", ["content back", "content message"], ["window show"], []),
        ("no_ads", ["content action", "content cancel"], ["window show"], []),
        ("playinterstial", [], [], ["content paly"]),
        ("reward", [], [], ["content ask", "content fail", "content show"]),
        ("setting", ["content music", "content play", "content quit", "content restart", "content sound", "content tutorial",
            "content vibration"], ["window show"], []),
        ("sign", ["content claim", "content claim_double"], ["window show"], []),
        ("start", ["content close", "content start"], ["window show"], []),
        ("thanks", [], ["window show"], []),
        ("tool", ["content close", "content get"], ["window show"], []),
        ("trophy", ["content collect"], ["window show"], []),
    ];

    /// <summary>The page-event vocabulary: every name of the fixed list.</summary>
    public static readonly IReadOnlyList<PageEvent> All = Expand();

    /// <summary>
    /// Names that screens build from a variable and the fixed list leaves out: the aiming controller's
    /// tool-use clicks (bomb, rocket, rainbow) and the reward popup's "gift" page for normal rewards.
    /// </summary>
    public static readonly IReadOnlyList<PageEvent> Extra =
    [
        new(ClickPrefix, "game", "content", "bomb"),
        new(ClickPrefix, "game", "content", "rocket"),
        new(ClickPrefix, "game", "content", "rainbow"),
        new(ShowPrefix, "gift", "window", "show"),
        new(ClickPrefix, "gift", "content", "collect"),
        new(ClickPrefix, "gift", "content", "collectx2"),
    ];

    /// <summary>
    /// Works row by row, so the order of All follows the table. The "coin" row, for example, gives
    /// "Click_coincontentclose", "Click_coincontentget" and "Show_coinwindowshow", and nothing for
    /// its empty task array.
    /// </summary>
    private static List<PageEvent> Expand()
    {
        var all = new List<PageEvent>();
        foreach (var (page, click, show, task) in Table)
        {
            // The three columns have the same type, so swapping click, show and task here or in a
            // row would still compile but put the wrong prefix on the names.
            Add(all, ClickPrefix, page, click);
            Add(all, ShowPrefix, page, show);
            Add(all, TaskPrefix, page, task);
        }
        // Duplicates are not filtered out: a pair written twice in a row would stand twice in All,
        // though only once in the set behind IsKnown.
        return all;
    }

    /// <summary>
    /// Appends to the caller's list and returns nothing. The texts are taken exactly as written,
    /// and IsKnown compares ordinally, so case and spelling must match what the screens send.
    /// </summary>
    private static void Add(List<PageEvent> all, string prefix, string page, string[] pairs)
    {
        foreach (var pair in pairs)
        {
            // Only the first space separates. In "content next_stage" it is at index 7, so the
            // container is "content" and the action starts at index 8; a further space would stay
            // in the action. A pair without a space gives -1, and the slice then throws while the
            // static fields are being set, which makes the whole class unusable.
            var space = pair.IndexOf(' ');
            all.Add(new PageEvent(prefix, page, pair[..space], pair[(space + 1)..]));
        }
    }
}

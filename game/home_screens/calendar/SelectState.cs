namespace Hexpop.Game.HomeScreens;

/// <summary>State of a calendar day cell; the value indexes the cell's state objects.</summary>
public enum SelectState
{
    None = 0,
    UnSlelect_Limt = 1,
    UnSelect_NoValue = 2,
    UnSelect_HaveValue = 3,
    UnSelect_Finish = 4,
    Select_NoValue = 5,
    Select_HaveValue = 6,
    Select_Finish = 7,
}

using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>A bubble as plain data: what a cell holds without any visuals.</summary>
public sealed class BubbleTileData : IBoardBubble
{
    public int BubbleID { get; set; }
    public int row { get; set; }
    public int column { get; set; }
    public BubbleBaseType bubbleBaseType1 { get; set; }
    public BubbleBaseType bubbleBaseType2 { get; set; }
    public BubbleBaseType bubbleBaseType3 { get; set; }
    public BubbleBaseType bubbleBaseType4 { get; set; }
    public bool isInPool { get; private set; }
    public bool isCheckRadius { get; private set; }

    public BubbleTileData() { }

    public BubbleTileData(BubbleCellCFG cell, int id = 0)
    {
        BubbleID = id;
        bubbleBaseType1 = cell.type1;
        bubbleBaseType2 = cell.type2;
        bubbleBaseType3 = cell.type3;
        bubbleBaseType4 = cell.type4;
    }

    public void InPool(float delayTime) => isInPool = true;
    public void SetNormalCircleRadies() => isCheckRadius = false;
    public void SetCheckCircleRadies() => isCheckRadius = true;

    /// <summary>Applies a hit to the overlay as a board bubble does; true when the bubble itself may go.</summary>
    public bool DisAppearBuff()
    {
        var step = BubbleBuff.Hit(bubbleBaseType1, bubbleBaseType4);
        bubbleBaseType4 = step.overlayAfter;
        return step.mayGo;
    }

    public override string ToString() => "BubbleID:" + BubbleID + "Row:" + row + "Column:" + column;
}

namespace Thornvale.Game;

/// <summary>What a cell that can be dragged stands for.</summary>
public enum DragAndDropType
{
    nothing = 0,
    equipment = 1,
    heroEquipment = 2,
}

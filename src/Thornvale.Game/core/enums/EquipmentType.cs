namespace Thornvale.Game;

/// <summary>The equipment slots: torso, hands, head, feet.</summary>
public enum EquipmentType
{
    躯干 = 0,
    手部 = 1,
    头部 = 2,
    脚部 = 3,
}

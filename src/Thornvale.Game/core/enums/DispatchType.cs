namespace Thornvale.Game;

/// <summary>The dispatch missions. A member's name is shown as the mission's title.</summary>
public enum DispatchType
{
    寻找宝藏 = 0,
    采集钻石 = 1,
    进行贸易 = 2,
    战斗训练 = 3,
    采集木材 = 4,
    收集情报 = 5,
    打造装备 = 6,
    收集食物 = 7,
    培养宠物 = 8,
    研究兵法 = 9,
    采集珍珠 = 10,
    游侠任务 = 11,
    刺客任务 = 12,
    牧师任务 = 13,
    骑士任务 = 14,
    法师任务 = 15,
    战士任务 = 16,
    探索草原 = 100,
    探索森林 = 101,
    探索矿洞 = 102,
    探索沙漠 = 103,
    探索海洋 = 104,
    探索山脉 = 105,
}

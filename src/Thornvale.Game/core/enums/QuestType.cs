namespace Thornvale.Game;

/// <summary>What a quest counts. A member's name is shown as the quest's description.</summary>
public enum QuestType
{
    通关草原 = 1,
    通关森林 = 2,
    通关矿洞 = 3,
    通关沙漠 = 4,
    通关海洋 = 5,
    通关山脉 = 6,
    通关雪原 = 7,
    召唤英雄 = 101,
    升级英雄 = 102,
    上阵英雄 = 103,
    召唤武器 = 104,
    穿戴武器 = 105,
    升级武器 = 106,
    开启宝箱 = 201,
    登录游戏 = 202,
    派遣任务 = 203,
    升级建筑 = 204,
    挑战领主 = 205,
    挑战关卡 = 206,
    获得装备 = 301,
    穿戴装备 = 302,
    强化装备 = 304,
    分解装备 = 305,
}

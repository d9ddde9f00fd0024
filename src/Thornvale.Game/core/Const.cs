namespace Thornvale.Game;

/// <summary>The numbers that client and server share.</summary>
public static class Const
{
    /// <summary>Hero id granted by a player's first hero draw.</summary>
    public const int firstCardHero = 2;

    /// <summary>Weapon id granted by a player's first weapon draw.</summary>
    public const int firstCardWeapon = 10002;

    /// <summary>Diamonds per draw paid in place of a missing draw card.</summary>
    public const int DrawCardConsume = 200;

    /// <summary>Hero pieces per star step (a duplicate hero gives this many pieces).</summary>
    public const int HeroStarPieceConsume = 10;

    /// <summary>Highest hero star.</summary>
    public const int HeroMaxStarLevel = 15;

    /// <summary>Highest weapon star.</summary>
    public const int WeaponMaxStarLevel = 15;

    /// <summary>Highest hero skill level.</summary>
    public const int HeroMaxSkillLevel = 15;

    /// <summary>Lower clamp of the attack-speed factor.</summary>
    public const float minAttackSpeed = 0.5f;

    /// <summary>Upper clamp of the attack-speed factor before the attack-speed-cap bonus.</summary>
    public const float maxAttackSpeed = 2.5f;

    /// <summary>Equipment bag capacity.</summary>
    public const int baseEquipmentSize = 240;

    /// <summary>Ring bag capacity.</summary>
    public const int baseRingSize = 60;

    /// <summary>Heroes in the battle lineup.</summary>
    public const int maxBattleHero = 6;

    /// <summary>Seconds per regenerated energy point.</summary>
    public const int timePerEnergy = 360;

    /// <summary>Energy up to which energy regenerates.</summary>
    public const int maxEnergy = 240;

    /// <summary>Energy spent per normal-mode level.</summary>
    public const int perLevelConsumeEnergy = 5;

    /// <summary>Levels per scene.</summary>
    public const int perSceneAddLevel = 50;

    /// <summary>Mail lifetime in days.</summary>
    public const int deleteMailTime = 30;

    /// <summary>Level interval of boss levels.</summary>
    public const int bossLevelInterval = 10;

    /// <summary>Daily advertisement limit.</summary>
    public const int maxDailyAD = 10;

    /// <summary>Diamonds to reset a hero's skill levels and attribute points.</summary>
    public const int resetHeroSkillConsume = 200;

    /// <summary>Market exchange fee (5 %).</summary>
    public const double marketCharge = 0.05;

    /// <summary>Monster level above which the curse bonus applies.</summary>
    public const int curseLevel = 1050;

    /// <summary>Monster growth level offset.</summary>
    public const int monsterGrowLevel = 0;

    /// <summary>Entries kept in a ranking list.</summary>
    public const int maxRankData = 20;

    /// <summary>Training-dummy fight length in seconds.</summary>
    public const int TrainingDummyBattleTime = 30;

    /// <summary>Training-dummy fights per day.</summary>
    public const int dailyTrainingDummy = 1;

    /// <summary>Daily limit of gem items.</summary>
    public const int maxDailyGem = 10;

    /// <summary>Match-3 points per gem item.</summary>
    public const int GemBasePoint = 3000;

    /// <summary>Gem-realm fights per day.</summary>
    public const int dailyGemBattle = 1;

    /// <summary>Monsters fewer in a gem-realm wave.</summary>
    public const int gemBattleMonster = 3;

    /// <summary>Hero attack wind-ups counted between two tower skill triggers.</summary>
    public const int towerAttackCount = 30;
}

namespace Thornvale.Game;

/// <summary>The floating damage numbers: on a hero, normal, blocked, critical, dodged.</summary>
public enum DamageTextType
{
    英雄 = 0,
    普通 = 1,
    格挡 = 2,
    暴击 = 3,
    闪避 = 4,
}

namespace Thornvale.Game;

/// <summary>What the front of a card shows, and the window that tells more about it.</summary>
public sealed record CardFace(Picture Icon, string Name, HeroRarity Rarity, Career? Career, Action Explain)
{
    public static CardFace Of(CardKind kind, int id) =>
        kind switch
        {
            CardKind.Hero => Of(HeroCfg.heroDic[id]),
            CardKind.Weapon => Of(ScriptableWeapon.GetDataById(id)),
            _ => Of(ScriptableItem.GetDataById(id)),
        };

    /// <summary>The face of an id that may name no card, as a wish saved from an older pool may; null then.</summary>
    public static CardFace? Find(CardKind kind, int id) =>
        kind switch
        {
            CardKind.Hero => HeroCfg.heroDic.TryGetValue(id, out var hero) ? Of(hero) : null,
            CardKind.Weapon => ScriptableSlot.All.GetValueOrDefault(id) is ScriptableWeapon weapon
                ? Of(weapon)
                : null,
            _ => ScriptableSlot.All.GetValueOrDefault(id) is ScriptableItem item ? Of(item) : null,
        };

    public static CardFace Of(Hero hero) =>
        new(hero.icon, hero.entityName, hero.rarity, hero.career, () =>
            HeroCardInfoUI.ShowHeroCardInfo(hero)
        );

    private static CardFace Of(ScriptableWeapon weapon) =>
        new(weapon.icon, weapon.itemName, weapon.rarity, weapon.type, () =>
            EquipmentInfoUI.ShowWeaponInfo(weapon)
        );

    private static CardFace Of(ScriptableItem item) =>
        new(item.icon, item.itemName, HeroRarity.黄铜, Career: null, () =>
            ItemInfoUI.ShowItemInfo((ItemId)item.id)
        );
}

/*
 * Joins five groups of poses into one sequence for Pose.Collect, which files them by window.
 * Building the sequence opens nothing: each pose holds a delegate that Pose.Take runs in a newly
 * started game before it steps 1.1 seconds more. Gear that a window needs is given to the player
 * inside that delegate, so no pose relies on another having run.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>The bag, the pickers, and the windows of equipment, rings, pets and weapons.</summary>
public sealed class GearPoses : PoseSource
{
    public override IEnumerable<Pose> Poses => [.. Bag, .. Details, .. Pickers, .. Workshops, .. Pets];

    private static Hero Starter => HeroCfg.heroDic[PlayerHero.StarterHero];

    private static IEnumerable<Pose> Bag =>
        [
            OnTab<EquipmentUI>("装备", "equipment"),
            OnTab<EquipmentUI>("戒指", "rings"),
            OnTab<EquipmentUI>("物品", "items"),
        ];

    /// <summary>
    /// The pet's entry makes no call that opens EquipmentInfoUI: the window has to follow from the
    /// hatching. So half a second is stepped on top of the 1.1 in Pose.Take, 1.6 in all.
    /// </summary>
    private static IEnumerable<Pose> Details =>
        [
            Pose.Of<ItemInfoUI>(_ => ItemInfoUI.ShowItemInfo(ItemId.EquipmentPiece)),
            Pose.Of<EquipmentInfoUI>(
                rig => EquipmentInfoUI.ShowEquipmentInfo(rig.GiveEquipment(Rarity.传说)),
                "equipment"
            ),
            Pose.Of<EquipmentInfoUI>(rig => EquipmentInfoUI.ShowRingInfo(rig.GiveRing()), "ring"),
            Pose.Of<EquipmentInfoUI>(
                _ => EquipmentInfoUI.ShowWeaponInfo(ScriptableWeapon.GetDataById((int)ItemId.Weapon_2)),
                "weapon"
            ),
            Pose.Of<EquipmentInfoUI>(rig => Hatch(rig, seconds: 0.5), "pet"),
        ];

    private static IEnumerable<Pose> Pickers =>
        [
            Pose.Of<HeroEquipmentUI>(_ =>
                HeroEquipmentUI.ShowHeroEquipment(Starter, (int)EquipmentType.头部)
            ),
            Pose.Of<HeroRingUI>(_ => HeroRingUI.ShowHeroRing(Starter)),
            Pose.Of<HeroPetUI>(_ => HeroPetUI.ShowHeroPet(Starter)),
            Pose.Of<HeroWeaponUI>(rig =>
            {
                HeroWeaponUI.ShowHeroWeapon(Starter);
                // The picker must be open before its slots can be found, and Last throws if none
                // is shown.
                rig.Click(rig.Shown<ItemSlot>().Last());
            }),
            Pose.Of<SelectRingUI>(_ => SelectRingUI.ShowSelectRing(0, removeId: 0)),
        ];

    private static IEnumerable<Pose> Workshops =>
        [
            Pose.Of<EquipmentUpgradeUI>(rig =>
                EquipmentUpgradeUI.ShowEquipmentUpgrade(rig.GiveEquipment(Rarity.史诗).id)
            ),
            Pose.Of<TargetChestUI>(_ => UIMgr.Show<TargetChestUI>((int)Rarity.史诗)),
            Pose.Of<RingCompoundUI>(_ => RingCompoundUI.ClearRingData(), "empty"),
            Pose.Of<RingCompoundUI>(
                rig =>
                {
                    RingCompoundUI.SetRingData(0, rig.GiveRing().id);
                    RingCompoundUI.SetRingData(1, rig.GiveRing().id);
                },
                "full"
            ),
            OnTab<WeaponUpgradeUI>("升级", "level", (int)ItemId.Weapon_1),
            OnTab<WeaponUpgradeUI>("升星", "star", (int)ItemId.Weapon_1),
        ];

    private static IEnumerable<Pose> Pets =>
        [
            OnTab<PetUI>("孵化", "egg"),
            Pose.Of<PetUI>(rig => Hatch(rig, seconds: 0), "hatched"),
            OnTab<PetUI>("我的宠物", "owned"),
        ];

    /// <summary>
    /// The caption is the text to click, so the window that bears it is shown first. The variant
    /// only names the picture: "孵化" with "egg" gives PetUI-egg.
    /// </summary>
    private static Pose OnTab<T>(string caption, string variant, params object[] arguments)
        where T : BaseUI =>
        Pose.Of<T>(
            rig =>
            {
                UIMgr.Show<T>(arguments);
                rig.Click(caption);
            },
            variant
        );

    /// <summary>
    /// Opens the window first, so that it is on screen when the server's newPet changes. The drawn
    /// pet is written straight to the server's player, and the rig settles before time is stepped.
    /// With zero seconds, only the 1.1 of Pose.Take pass.
    /// </summary>
    private static void Hatch(GameRig rig, double seconds)
    {
        UIMgr.Show<PetUI>();
        rig.Server.pet.newPet = rig.Server.pet.DrawPet();
        rig.Settle();
        rig.Step(seconds);
    }
}

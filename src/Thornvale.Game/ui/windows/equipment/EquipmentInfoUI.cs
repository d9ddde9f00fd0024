namespace Thornvale.Game;

/// <summary>The details of gear.</summary>
[UI(UIType.Window)]
public sealed class EquipmentInfoUI : WindowUI
{
    public static void ShowPetInfo(Pet pet1, Pet pet2) { }

    public static void ShowEquipmentInfo(Equipment equipment) { }

    public static void ShowRingInfo(Ring ring) { }

    public static void ShowWeaponInfo(ScriptableWeapon weapon) { }

    protected override Node Template() => new();
}

namespace Thornvale.Game;

/// <summary>The details of gear.</summary>
[UI(UIType.Window)]
public sealed class EquipmentInfoUI : WindowUI
{
    public static void ShowPetInfo(Pet pet1, Pet pet2) { }

    protected override Node Template() => new();
}

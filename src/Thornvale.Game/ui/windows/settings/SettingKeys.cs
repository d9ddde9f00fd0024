namespace Thornvale.Game;

/// <summary>The keys under which the settings windows save the device's preferences.</summary>
public static class SettingKeys
{
    public const string CameraY = "CameraY";
    public const string TopUIY = "TopUIY";
    public const string SpeedType = "SpeedType";
    public const string AutoEquipment = "AutoEquipment";
    public const string AutoRing = "AutoRing";
    public const string AutoEnergy = "AutoEnergy";
}

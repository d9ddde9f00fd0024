namespace Thornvale.Game;

/// <summary>Keeps the damage numbers for reuse, one pool for each style.</summary>
public sealed class DamagePopupPool : Singleton<DamagePopupPool>
{
    private const int DefaultCapacity = 100;
    private const int MaxIdle = 200;

    public IReadOnlyDictionary<DamageTextType, ObjectPool<DamagePopup>> pools { get; } =
        Enum.GetValues<DamageTextType>()
            .ToDictionary(
                type => type,
                type => Battlefield.NewPool(() => new DamagePopup(type), DefaultCapacity, MaxIdle)
            );
}

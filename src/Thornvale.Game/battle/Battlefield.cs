namespace Thornvale.Game;

/// <summary>The stage of every fight: fighters, effects and damage numbers are its children.</summary>
public sealed class Battlefield : Singleton<Battlefield>
{
    /// <summary>Under every layer of the interface.</summary>
    private const int ScreenDepth = -2;

    /// <summary>By lineup slot: the front row, then the back row, each from the middle outwards.</summary>
    public static IReadOnlyList<Vector2> HeroSpots { get; } =
    [new(0, 7), new(-2.5f, 6.7f), new(2.5f, 6.7f), new(0, 4.8f), new(-2.5f, 4.6f), new(2.5f, 4.6f)];

    public Flourishes Flourishes { get; } = new();

    /// <summary>Made when the first scene is shown; a fight runs just as well without it.</summary>
    public BattlefieldView View => field ??= Screen.Current.Layer(ScreenDepth).Add(new BattlefieldView(this));

    /// <summary>A pool of things that stay on the battlefield, switched off, while they wait to be used again.</summary>
    internal static ObjectPool<T> NewPool<T>(Func<T> create, int defaultCapacity, int maxIdle)
        where T : WorldObject =>
        new(
            () => I.Add(create()),
            item => item.Active = true,
            item => item.Active = false,
            item => item.Destroy(),
            collectionCheck: true,
            defaultCapacity,
            maxIdle
        );
}

namespace Thornvale.Game;

/// <summary>
/// The player's pets, one of each kind. A hatched pet waits until it is kept or released, and every
/// hatching works towards better odds.
/// </summary>
public sealed partial class PlayerPet : PlayerComponent
{
    public const int MaxLevel = 30;

    /// <summary>The unit of the odds of hatching.</summary>
    public const int PerMille = 1000;

    public static readonly RewardData egg = new(ItemId.PetEgg, 1);

    /// <summary>The level of hatching, which sets the odds.</summary>
    [Synced]
    public partial int petLevel { get; set; }

    [Synced]
    private partial int _petExp { get; set; }

    public SyncedDictionary<int, PetData> petDic { get; } = new();

    /// <summary>The hatched pet that awaits the player's choice; all zero when there is none.</summary>
    [Synced(OnChange = nameof(NewPetChange))]
    public partial PetData newPet { get; set; }

    /// <summary>Hatchings towards the next level. Setting it raises the level by one at most.</summary>
    public int petExp
    {
        get => _petExp;
        set
        {
            _petExp = value;
            if (value < maxExperience || petLevel >= MaxLevel)
                return;
            _petExp -= (int)maxExperience;
            petLevel++;
        }
    }

    public long maxExperience => ExperienceFormula(petLevel);

    public float percentExperience => maxExperience == 0 ? 0 : (float)petExp / maxExperience;

    /// <summary>The gold that a hatching costs beside its egg.</summary>
    /// <returns>Null where the price is more than a count holds (<see cref="Price"/>).</returns>
    public RewardData? consume => Price.Line(ItemId.GoldCoin, (long)playerLevel * (petLevel + 10L));

    public bool HasNewPet => newPet.petId != 0;

    private IEnumerable<PetData> Sorted =>
        petDic.Values.OrderByDescending(pet => (pet.hero, pet.rarity, pet.petId));

    /// <remarks>Counted wide and capped, as the odds are: an edited save may hold a level that wraps them.</remarks>
    public static long ExperienceFormula(int level) =>
        long.CreateSaturating(10 * (Int128)MyUtils.GetMathAmount1_long(level + 1L));

    /// <summary>The chance, per mille, of hatching a pet of a rarity at a level of hatching.</summary>
    public static long ChanceOf(HeroRarity rarity, int level) =>
        rarity switch
        {
            HeroRarity.黄金 => 10L + level,
            HeroRarity.白银 => 100 + 10L * level,
            _ => PerMille - ChanceOf(HeroRarity.黄金, level) - ChanceOf(HeroRarity.白银, level),
        };

    public bool TryGetHeroPetData(int hero, out PetData petData) => petDic.TryGetWornBy(hero, out petData);

    /// <summary>Every pet: the worn ones first, then the rarest.</summary>
    public List<Pet> SortPetData() => [.. Sorted.Select(pet => new Pet(pet))];

    /// <summary>The ids of all pets, the one that the hero wears first.</summary>
    public List<int> SortPetData(int heroId) => [.. Sorted.WornFirst(heroId).Select(pet => pet.petId)];

    [Command]
    public partial void CmdDrawPet();

    [Command]
    public partial void CmdSelectNewPet();

    [Command]
    public partial void CmdRemoveNewPet();

    [Command]
    public partial void CmdRemoveNewPetAndDraw();

    [Command]
    public partial void CmdEquip(int id, int hero);

    [TargetRpc]
    public partial void TargetRemoveNewPetAndDraw();
}

namespace Thornvale.Game;

public sealed partial class PlayerPet
{
    private const int ModifierCount = 2;

    /// <summary>Rolls a pet at the present odds, then counts the hatching.</summary>
    public PetData DrawPet()
    {
        if (!RequireServer())
            return default;

        var level = playerLevel;
        var pet = new PetData
        {
            petId = RandomHelper.Pick(PetCfg.AllPet).id,
            rarity = (int)RollRarity(),
            petLevel = petLevel,
            health = GearRolls.Stat(level),
            defense = GearRolls.Stat(level),
            attack = GearRolls.Stat(level),
        };
        var (modifier, value) = GetBeginModifier(level);
        petExp++;
        return pet with { modifier = modifier, value = value };
    }

    /// <summary>Each modifier has a table of its own, so the two may turn out the same.</summary>
    private static (List<int> Types, List<int> Values) GetBeginModifier(int level)
    {
        List<int> types = [];
        List<int> values = [];
        foreach (var weights in ModifierCfg.petAttribute.Take(ModifierCount))
        {
            types.Add((int)RandomHelper.WeightRandom(weights));
            values.Add(GearRolls.Stat(level));
        }
        return (types, values);
    }

    private HeroRarity RollRarity()
    {
        var roll = Chance.Range(0, PerMille);
        var gold = ChanceOf(HeroRarity.黄金, petLevel);
        return roll < gold ? HeroRarity.黄金
            : roll < gold + ChanceOf(HeroRarity.白银, petLevel) ? HeroRarity.白银
            : HeroRarity.黄铜;
    }

    private void OnCmdDrawPet()
    {
        if (!HasNewPet && consume is { } gold && inventory.Remove([egg, gold]))
            newPet = DrawPet();
    }

    /// <summary>The pet that is replaced waits in the new one's stead, so that the choice can be undone.</summary>
    private void OnCmdSelectNewPet()
    {
        if (!HasNewPet)
            return;

        petDic.TryGetValue(newPet.petId, out var replaced);
        petDic[newPet.petId] = newPet with { hero = replaced.hero };
        newPet = replaced with { hero = Wearing.Nobody };
    }

    private void OnCmdRemoveNewPet() => newPet = default;

    private void OnCmdRemoveNewPetAndDraw()
    {
        if (!HasNewPet)
            return;

        newPet = default;
        TargetRemoveNewPetAndDraw();
    }

    private void OnCmdEquip(int id, int hero) => petDic.Wear(id, hero);
}

/*
 * Turns chests and eggs into gear for the heroes in battle. Dress works in a fixed order: chests
 * are opened first so that their contents compete for a place, and pieces are strengthened only
 * after the best are worn. Equipment is assigned through Match, which Squad also uses for weapons,
 * because its worth depends on the hero. Rings and pets are ranked without regard to the hero and
 * go through HandOut. HatchPets is called separately and only changes which pets are owned;
 * WearPets hands them out.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Opens chests and eggs, dresses the lineup in the best of what comes out, and dismantles the rest.</summary>
internal sealed class Wardrobe(Hands hands)
{
    private const int ChestsAtOnce = 10;

    /// <summary>Spare pieces are dismantled from this many on.</summary>
    private const int Clutter = 10;

    /// <summary>
    /// Looked up on each use, because a login replaces the player object.
    /// </summary>
    private Player Me => hands.Me;

    private PlayerEquipment Bag => Me.equipment;

    /// <summary>Gives every hero one piece and every piece one hero, from pairs that are listed best first.</summary>
    public static List<(int Hero, int Piece)> Match(IEnumerable<(int Hero, int Piece)> pairs)
    {
        // Greedy: a pair is kept only if neither side is taken. From (1,A), (1,B), (2,A), (2,B) it
        // keeps (1,A) and (2,B). Heroes go without when pieces run out. The pairs are read to the
        // end before returning, so callers may equip while looping over the result.
        List<(int Hero, int Piece)> chosen = [];
        foreach (var pair in pairs)
            if (!chosen.Exists(other => other.Hero == pair.Hero || other.Piece == pair.Piece))
                chosen.Add(pair);
        return chosen;
    }

    public void Dress()
    {
        OpenChests();
        WearEquipment();
        Strengthen();
        WearRings();
        WearPets();
    }

    /// <summary>A step of rarity counts 1. Upgrades, the right main attribute and a matching suit make up for one each at most.</summary>
    private float Worth(Equipment piece, Hero hero, IEnumerable<Equipment> worn)
    {
        const float Half = 0.5f;
        var suits = (AttributeType)piece.mainAttr switch
        {
            AttributeType.攻击 or AttributeType.攻击加成 or AttributeType.攻速加成 => hero.career
                != Career.骑士,
            AttributeType.生命 or AttributeType.生命加成 or AttributeType.防御 => true,
            _ => false,
        };
        // Pieces of the same type are left out, since this one would replace them. One match is
        // enough for the full bonus.
        var matches = worn.Any(other => other.type != piece.type && other.suitId == piece.suitId);
        var upgrades = (float)piece.strength / PlayerEquipment.maxLevel(hands.Level);
        // The bonus for the present wearer prevents swaps for small gains. A worn piece of rarity
        // 3 at strength 10 of 40 with the right attribute gets 3 + 0.25 + 1 + 0.5 = 4.75, and
        // loses to a fresh one of rarity 4 with 4 + 1 = 5.
        return piece.rarity
            + upgrades
            + (suits ? 1 : 0)
            + (matches ? Half : 0)
            + (piece.hero == hero.id ? Half : 0);
    }

    private void OpenChests()
    {
        hands.TapWhile(() => Me.chest.coin >= Me.chest.requireCoin, Me.chest.ClientExchangeChest);
        // A full bag ends the opening, and the chests left over wait for another call.
        for (var rarity = 0; rarity < ChestCfg.cfg.Count; rarity++)
            hands.TapWhile(
                () => Bag.canAdd && hands.Count(PlayerChest.ChestOf(rarity)) > 0,
                () => Me.chest.ClientOpenChest(rarity, ChestsAtOnce)
            );
    }

    private void WearEquipment()
    {
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            // Read again for each type, because equipping the previous type changed the wearers on
            // which the suit bonus depends.
            List<Equipment> pieces = [.. Bag.equipmentDic.Values.Select(record => new Equipment(record))];
            var pairs =
                from hero in Me.hero.battleHero
                let worn = pieces.FindAll(piece => piece.hero == hero.id)
                from piece in pieces
                where piece.type == type
                orderby Worth(piece, hero, worn) descending
                select (hero.id, piece.id);
            foreach (var (hero, piece) in Match(pairs))
                hands.TapIf(Bag.equipmentDic[piece].hero != hero, () => Bag.ClientEquip(piece, hero));
        }

        // Copied to a list, as dismantling changes the dictionary. It is taken after all types are
        // dressed, so nothing just put on is in it.
        var spare = Bag.equipmentDic.Values.Where(piece => piece.hero == Wearing.Nobody).ToList();
        if (spare.Count < Clutter)
            return;
        // One bulk request comes first; whatever it leaves of the spare pieces then goes one by
        // one.
        hands.Tap(() => Bag.ClientDisassembleEquipments((int)Rarity.远古));
        foreach (var piece in spare)
            hands.TapIf(Bag.equipmentDic.ContainsKey(piece.id), () =>
                Bag.ClientDisassembleEquipment(piece.id)
            );
    }

    private void Strengthen()
    {
        // The weakest piece is sought anew for each tap, so upgrades spread evenly: strengths 3
        // and 5 level out before either goes further. It stops when the weakest is at the cap or
        // cannot be paid for, even if another piece could be. Material may be used up, but gold
        // must cover the price Estate.Pocket times. The id test covers a lineup that wears
        // nothing.
        hands.TapWhile(
            () =>
                Weakest() is { id: > 0 } piece
                && piece.strength < PlayerEquipment.maxLevel(hands.Level)
                && PlayerEquipment.UpgradeConsume(piece) is [var material, var gold]
                && hands.CanPay(material)
                && hands.CanSpare(gold, Estate.Pocket),
            () => Bag.ClientUpgradeEquipment(Weakest().id)
        );

        EquipmentData Weakest() =>
            Me
                .hero.battleHero.SelectMany(hero => Bag.GetHeroEquipData(hero.id).Values)
                .OrderBy(piece => piece.strength)
                .FirstOrDefault();
    }

    private void WearRings()
    {
        var rings = Me.ring;
        var ranked = rings.SortRingData().OrderByDescending(ring => Worth(ring.score, ring.rarity));
        HandOut([.. ranked.Select(ring => ring.id)], id => rings.ringDic[id].hero, rings.ClientEquip);
        // Comes after HandOut, so the best rings have found their wearers before any are
        // dismantled.
        hands.TapIf(rings.ringDic.Count >= Const.maxBattleHero + Clutter, () =>
            rings.ClientDisassembleRings((int)HeroRarity.黄金)
        );
    }

    public void HatchPets()
    {
        var pets = Me.pet;
        // One egg per round, because newPet holds a single hatchling that must be kept or removed
        // before the next.
        while (
            hands.CanEnter<PetUI>()
            && hands.Count(ItemId.PetEgg) > 0
            && hands.CanSpare(pets.consume, Estate.Pocket)
        )
        {
            hands.Tap(pets.ClientDrawPet);
            var isBetter =
                !pets.petDic.TryGetValue(pets.newPet.petId, out var owned)
                || Worth(new Pet(pets.newPet)) > Worth(new Pet(owned));
            // A pet not yet owned is always kept; a duplicate only if it is worth strictly more
            // than the owned one.
            hands.TapIf(isBetter, pets.ClientSelectNewPet);
            // Read again after the choice, so removal is requested only if a hatchling is still
            // pending.
            hands.TapIf(pets.newPet.petId != 0, pets.ClientRemoveNewPet);
        }
    }

    private void WearPets()
    {
        var pets = Me.pet;
        HandOut(
            [.. pets.SortPetData().OrderByDescending(Worth).Select(pet => pet.petId)],
            id => pets.petDic[id].hero,
            pets.ClientEquip
        );
    }

    /// <summary>Has the lineup wear the first of the ranked pieces, moving none that it wears already.</summary>
    private void HandOut(List<int> ranked, Func<int, int> wearerOf, Action<int, int> equip)
    {
        var lineup = Me.hero.battleHero.ConvertAll(hero => hero.id);
        var best = ranked.Take(lineup.Count).ToList();
        // With lineup 1, 2, 3 and best pieces A on hero 2, B and C on nobody in the lineup, B and
        // C wait while 1 and 3 want. B goes to 1 and C to 3. A hero wearing a piece outside the
        // best counts as wanting, and Zip stops when pieces run out.
        var waiting = best.FindAll(piece => !lineup.Contains(wearerOf(piece)));
        var wanting = lineup.Except(best.Select(wearerOf)).ToList();
        foreach (var (piece, hero) in waiting.Zip(wanting))
            hands.Tap(() => equip(piece, hero));
    }

    private static int Worth(Pet pet) => Worth(pet.score, pet.rarity);

    /// <summary>A step of rarity is worth a fifth of a bronze piece's score.</summary>
    private static int Worth(int score, int rarity) => score * (5 + rarity);
}

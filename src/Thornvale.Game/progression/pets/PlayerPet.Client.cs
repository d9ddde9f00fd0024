/*
 * Runs the choice over a hatched pet on the client. CmdDrawPet fills newPet, whose change calls
 * NewPetChange; that shows the pet or, during an automatic run, sends CmdRemoveNewPetAndDraw, and
 * the server's answer enters ClientDrawPet again, which closes the loop. The run's only state is
 * isAuto on the PetUI window. A waiting pet blocks further hatching until it is kept or released.
 */
namespace Thornvale.Game;

public sealed partial class PlayerPet
{
    /// <summary>The owned pet that the waiting one would replace.</summary>
    private Pet? Rival => petDic.TryGetValue(newPet.petId, out var owned) ? new Pet(owned) : null;

    public void ClientDrawPet()
    {
        if (!RequireClient())
            return;

        // The server hatches nothing while a pet waits, so the waiting one is shown again instead
        // of asking for payment.
        if (HasNewPet)
            ShowPetInfo();
        else if (CanPay(egg, "宠物蛋不足") && CanPay(consume, "金币不足"))
        {
            // Set before the command goes out, because NewPetChange reads it when the pet arrives.
            UIMgr.GetUI<PetUI>()?.isAuto = true;
            CmdDrawPet();
        }
    }

    public void ClientSelectNewPet()
    {
        if (!RequireClient() || !HasNewPet)
            return;

        // Asks only when the owned pet is at least equal in both rarity and score, ties included.
        // An owned pet of rarity 2 and score 50 against a new one of rarity 1 and score 60 is
        // replaced without a question.
        if (Rival is { } owned && IsNoWorse(owned, than: new Pet(newPet)))
            ConfirmWindowUI.ShowWindow(
                "当前背包宠物评分与品质高于新获得宠物，是否替换",
                CmdSelectNewPet,
                cancel: null
            );
        else
            CmdSelectNewPet();
    }

    /// <summary>Releases the waiting pet, unless it is the first of its kind.</summary>
    public void ClientRemoveNewPet()
    {
        if (!RequireClient() || Rival is not { } owned)
            return;

        if (IsNoWorse(new Pet(newPet), than: owned))
            ConfirmWindowUI.ShowWindow(
                "新获得宠物评分与品质高于当前背包宠物，是否放生",
                CmdRemoveNewPet,
                cancel: null
            );
        else
            CmdRemoveNewPet();
    }

    public void ClientEquip(int id, int hero)
    {
        if (RequireClient())
            CmdEquip(id, hero);
    }

    /// <summary>Shows the waiting pet beside the owned one of its kind.</summary>
    public void ShowPetInfo()
    {
        if (RequireClient() && HasNewPet)
            EquipmentInfoUI.ShowPetInfo(Rival ?? default, new Pet(newPet));
    }

    private static bool IsNoWorse(Pet pet, Pet than) => pet.rarity >= than.rarity && pet.score >= than.score;

    /// <summary>
    /// Either switched-on criterion is enough to fail a pet, and equal values pass. With both
    /// toggles off nothing fails, so the run stops at the next pet that has a rival.
    /// </summary>
    private static bool FailsCriteria(PetUI window, Pet hatched, Pet owned) =>
        (window.autoToggleRarity.Value && hatched.rarity < owned.rarity)
        || (window.autoToggleScore.Value && hatched.score < owned.score);

    /// <summary>Shows what has hatched or, while the automatic run lasts, releases it and hatches again.</summary>
    private void NewPetChange(PetData oldValue, PetData newValue)
    {
        // Without an active window the run does not go on; the pet simply stays in newPet.
        if (UIMgr.GetUI<PetUI>() is not { Active: true } window)
            return;

        window.Refresh();
        if (!HasNewPet)
        {
            UIMgr.Close<EquipmentInfoUI>(destroy: false);
            return;
        }

        if (Rival is { } owned)
        {
            // The &= can end a run but not start one. That matters after a swap: the replaced pet
            // arrives here as the new newPet, and a cleared isAuto keeps it from being released
            // unasked.
            window.isAuto &= FailsCriteria(window, new Pet(newValue), owned);
            if (window.isAuto)
            {
                CmdRemoveNewPetAndDraw();
                return;
            }
        }
        // Reached by a pet that passed the criteria, by any pet outside a run, and by the first of
        // its kind, which is shown even during a run.
        window.AfterHatching(ShowPetInfo);
    }

    /// <summary>
    /// Passing through ClientDrawPet repeats the cost check, so a run ends when eggs or gold run
    /// out.
    /// </summary>
    private void OnTargetRemoveNewPetAndDraw() => ClientDrawPet();
}

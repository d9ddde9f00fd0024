/*
 * Keeps the ids of two rings, shows both with the cost of merging them, and sends the ids when the
 * button is clicked. A click on a place opens SelectRingUI, which returns its choice through
 * SetRingData. Hold stores both ids together and redraws, and Refresh looks them up in the ring
 * bag each time.
 */
namespace Thornvale.Game;

/// <summary>Merges two rings into a new one.</summary>
[UI(UIType.Window)]
public sealed class RingCompoundUI : WindowUI
{
    /// <summary>
    /// Marks an empty place. Fill recognises it only because the lookup fails, so no ring may have
    /// this id.
    /// </summary>
    private const int NoRing = 0;

    private readonly RingCompoundSlot slot1 = new();
    private readonly RingCompoundSlot slot2 = new();
    private readonly ConsumeSlot consume = new();
    private readonly Label textHint = new("放入两枚戒指，合成一枚继承它们属性的新戒指", Theme.Quiet);
    private readonly Button btnCompound = new("合成", Theme.Primary.Large);
    /// <summary>
    /// Ids are kept instead of rings, so a ring that has left the bag shows as an empty place at
    /// the next Refresh.
    /// </summary>
    private int id1;
    private int id2;

    /// <summary>Opens the window with a ring in the first place (index 0) or the second (index 1).</summary>
    public static void SetRingData(int index, int id)
    {
        var window = UIMgr.Show<RingCompoundUI>();
        // The other place keeps its ring: with 7 and 0 held, index 1 and id 9 give 7 and 9.
        if (index == 1)
            window.Hold(window.id1, id);
        else
            window.Hold(id, window.id2);
    }

    /// <summary>Opens the window with both places empty.</summary>
    public static void ClearRingData() => UIMgr.Show<RingCompoundUI>().Hold(NoRing, NoRing);

    public override void Refresh()
    {
        // Both places are filled before either result is tested, so each is redrawn even when the
        // other is empty.
        var pair = (Fill(slot1, id1), Fill(slot2, id2));
        consume.SetData(pair is ({ } first, { } second) ? PlayerRing.CompoundConsume(first, second) : []);
        btnCompound.Interactable = pair is (not null, not null);
        textHint.Active = !btnCompound.Interactable;
    }

    public override void Close(bool destroy = false)
    {
        // SetRingData keeps the id of the other place, so without this reset an old ring would
        // come back at the next opening.
        id1 = id2 = NoRing;
        base.Close(destroy);
    }

    protected override Node Template() =>
        new Dialog("戒指合成", help: "Help_Rings")
        {
            new Node
            {
                new Stage(RingCompoundSlot.CellRoom) { new Sunburst("ui/Sparkle", side: 64, reach: 320) }.At(
                    Anchor.AcrossTop
                ),
                new Row(gap: 12) { slot1.Grow(), slot2.Grow() },
            },
            new Node { consume, textHint },
            new Row { btnCompound },
        };

    protected internal override void Initialize()
    {
        Follow(player.ring.ringDic, player.inventory.items);
        // The lambda reads id2 at the click, so the ring left out is the one now in the other
        // place. A slot passes Choose to its cell whenever it is filled or cleared, so Choose must
        // be set before the first Refresh.
        slot1.Choose = () => SelectRingUI.ShowSelectRing(0, removeId: id2);
        slot2.Choose = () => SelectRingUI.ShowSelectRing(1, removeId: id1);
        btnCompound.SetListener(() => player.ring.ClientCompoundRing(id1, id2));
    }

    /// <returns>The ring that the place now shows, if the bag holds it.</returns>
    private static Ring? Fill(RingCompoundSlot place, int id)
    {
        if (!player.ring.ringDic.TryGetValue(id, out var record))
        {
            place.ClearData();
            return null;
        }

        var ring = new Ring(record);
        place.SetData(ring);
        return ring;
    }

    private void Hold(int first, int second)
    {
        (id1, id2) = (first, second);
        Refresh();
    }
}

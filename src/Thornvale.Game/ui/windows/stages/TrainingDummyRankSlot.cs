/*
 * Shows one ranked player with name, level and damage. The medal and the rank number share one
 * square, and SetData chooses between them.
 */
namespace Thornvale.Game;

/// <summary>One player's row in the training dummy's ranking.</summary>
public sealed class TrainingDummyRankSlot : Row
{
    private const int Medals = 3;

    private readonly Image medal = new Image().Square(44);
    private readonly Label textRank = new("", Theme.Strong);
    private readonly Label textName = new("", Theme.Strong, Fit.Start) { Verbatim = true };
    private readonly Label textLevel = new("", Theme.Quiet, Fit.Start);
    private readonly Label textDamage = new("", Theme.Heading);

    public TrainingDummyRankSlot()
    {
        this.On(Theme.Card).Padded(10, 4);
        Add(new Node { textRank, medal }.Square(44));
        Add(new Column(gap: 0) { textName, textLevel }.Grow());
        Add(new Image("ui/Sword", 24));
        Add(textDamage);
    }

    public void SetData(int index, TrainingDummyRankData entry)
    {
        // The index counts from 0 and the rank from 1, so index 0 is first place.
        var rank = index + 1;
        // Ranks 1 to 3 load ui/Medal_1 to ui/Medal_3 and hide the number, while rank 4 clears the
        // picture and shows 4. Both are set on each call, so a row given a new rank keeps nothing
        // of the old one.
        medal.Picture = rank <= Medals ? Resources.Picture($"ui/Medal_{rank}") : null;
        (textRank.Text, textRank.Active) = ($"{rank}", rank > Medals);
        textName.Text = entry.Name;
        textLevel.Text = $"Lv{entry.level}";
        textDamage.Text = MyUtils.FormatNumber(entry.damage);
    }
}

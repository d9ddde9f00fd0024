/*
 * Shows a monster's picture, name and weaknesses. The constructor fixes the sizes and creates the
 * icons, and SetData fills them. The picture is a button that ignores the pointer until the
 * overload with a level gives it a listener, so a slot filled without a level is display only.
 */
namespace Thornvale.Game;

/// <summary>A kind of monster, with the elements that it is weak to.</summary>
public sealed class MonsterSlot : Node
{
    public const float BossSize = 190;

    private const int MostWeaknesses = 3;

    private readonly Button btnMonster = new() { IgnoresPointer = true };
    private readonly Image monsterIcon = new();
    private readonly Label textMonster;
    private readonly Row weakElement = new(gap: 2);
    private readonly float elementSize;

    /// <param name="size">The side of the monster's picture.</param>
    public MonsterSlot(float size = 72)
    {
        // The default of 72 gets small text and icons of 20; sizes such as 140 or 190 get the
        // large text and icons of 30.
        var isLarge = size > 100;
        elementSize = isLarge ? 30 : 20;
        textMonster = new Label("", isLarge ? Theme.Outlined with { Size = 20 } : Theme.OutlinedSmall);
        weakElement.Add(new Label("弱点", isLarge ? Theme.Quiet : Theme.Tiny));
        for (var i = 0; i < MostWeaknesses; i++)
            weakElement.Add(new Image().Square(elementSize));

        btnMonster.Add(new Column(gap: 0) { monsterIcon.Square(size), textMonster, weakElement });
        Add(btnMonster.Sized(width: size + 32).At(Anchor.Center));
    }

    public void SetData(Monster monster)
    {
        textMonster.Text = monster.entityName;
        monsterIcon.Picture = monster.icon;
        var weaknesses = monster.combat.weakElementList;
        weakElement.Active = weaknesses.Count > 0;
        // OfType leaves out the label that heads the row, so the index counts icons from 0. With
        // two weaknesses the third icon is hidden, and from a longer list only the first three are
        // shown.
        foreach (var (index, icon) in weakElement.Children.OfType<Image>().Index())
        {
            // Set before the picture, because the next line uses it as the bounds check for the
            // list.
            icon.Active = index < weaknesses.Count;
            icon.Picture = icon.Active ? ElementCfg.Get[weaknesses[index]].Icon : null;
        }
    }

    /// <summary>As a button to the monster's details at a level.</summary>
    public void SetData(Monster monster, int level)
    {
        SetData(monster);
        btnMonster.IgnoresPointer = false;
        btnMonster.SetListener(() => MonsterInfoUI.ShowMonsterInfo(monster, level));
    }
}

/*
 * Draws one card whose state lies in which of its back, front and plus are active. Whatever fills
 * or empties the slot goes through Straighten first, which ends a running turn and removes the old
 * glory and listener, so a slot can be used again at any time. A drawn code is laid face down and
 * waits for OpenCard, whose tween calls Turn until the front shows. A hero or a face given
 * directly is laid face up at once.
 */
namespace Thornvale.Game;

/// <summary>A card of a hero, a weapon or an item: face up, face down until it is turned, or empty.</summary>
public sealed class HeroCardSlot : Button
{
    public const float Regular = 108;

    private const float TurnSeconds = 1;
    private const float Aspect = 0.75f;

    private readonly CardGlory glory;
    private readonly Node body;
    private readonly Image imgBack = new(Resources.Picture("frames/CardBack"));
    private readonly Image imgAdd = new("ui/Plus", 36);
    private readonly Node card;
    private readonly Image backGround = new();
    private readonly Image imgIcon = new();
    private readonly Image imgCareer = new Image().Square(28);
    private readonly Image imgPiece = new Image().Square(20);
    private readonly Label textPiece = new("碎片", Theme.Small);
    private readonly Node piece;
    private readonly Label textNew = new("新", Theme.Strong with { Color = Color.White, Size = 16 });
    private readonly Label textName = new("", Theme.Outlined);

    private HeroRarity rarity;
    /// <summary>
    /// Held so that Straighten can cancel it: an old turn left running would open a card that has
    /// just been laid face down again.
    /// </summary>
    private Job? turning;

    public HeroCardSlot(float width = Regular)
    {
        this.Sized(width, width / Aspect);
        piece = new Row(gap: 0) { imgPiece, textPiece }
            .On(Theme.Glass)
            .Padded(4, 1);
        card = new Node
        {
            backGround,
            imgIcon.Square(MathF.Round(width * 0.8f)).At(Anchor.Center, 0, -width * 0.07f),
            textName.At(Anchor.AcrossBottom, 0, -width * 0.11f),
            imgCareer.At(Anchor.TopLeft, 2, 2),
            piece.At(Anchor.TopRight, 2, -2),
            textNew.On(Theme.Badge with { Radius = 16 }).Square(32).At(Anchor.TopRight, 3, -3),
        };
        textName.Style = Theme.Outlined with { Size = Math.Max(MathF.Round(width / 7.2f), 15) };
        glory = new CardGlory(width);
        // The halo goes in before the body and the glory after it, which puts one behind the card
        // and the sparkles over it. Both are outside the body, so the turn does not squeeze them.
        Add(glory.Halo);
        body = Add(new Node { imgBack, imgAdd, card });
        Add(glory);
    }

    public bool IsFaceUp => card.Active;

    /// <summary>The card of a draw's result, face down.</summary>
    public void SetData(int code)
    {
        var drawn = DrawnCard.FromCode(code);
        Lay(CardFace.Of(drawn.Kind, drawn.Id), faceUp: false);
        // These follow Lay, which switches the career sign on and both badges off. A new card gets
        // the round badge, a repeated one the piece tag, and an item's tag has only the picture.
        imgCareer.Active = drawn.Kind == CardKind.Hero;
        textNew.Active = drawn.IsNew;
        piece.Active = !drawn.IsNew;
        textPiece.Active = drawn.Kind != CardKind.Item;
    }

    public void SetData(Hero hero) => SetData(CardFace.Of(hero));

    public void SetData(CardFace face)
    {
        Lay(face, faceUp: true);
        // Must follow Lay, since Straighten inside it removes the listener.
        SetListener(face.Explain);
    }

    /// <summary>A card's back with a plus on it: a place for a card that is still to be chosen.</summary>
    public void ClearData()
    {
        Straighten(faceUp: false);
        // Straighten hides the plus and whitens the back, so both are set after it. It also
        // removes the listener, so a caller adds its own after this call.
        imgAdd.Active = true;
        imgBack.Tint = Color.Grey;
    }

    /// <summary>Spins the card onto its edge, then opens it face up.</summary>
    public void OpenCard() => turning = Tween(TurnSeconds, Turn);

    private void Turn(float progress)
    {
        // Falls from 1 to 0 over the first half. At progress 0.25 it is 0.5: the body is turned by
        // -90 degrees, its width is down to 0.71 and the lift is about 1.13. At 0.5 the width is
        // zero, which hides both the jump of the rotation back to 0 and the change from back to
        // front.
        var closing = Math.Max(1 - 2 * progress, 0);
        var lift = 1 + 0.18f * MathF.Sin(MathF.PI * progress);
        body.Rotation = closing > 0 ? 180 * (closing - 1) : 0;
        body.Scale = new Vector2(MathF.Abs(MathF.Cos(MathF.PI * progress)), 1) * lift;
        // Once the front shows, the rest of the turn stops here, so the celebration starts only
        // once for each turn.
        if (closing > 0 || IsFaceUp)
            return;

        (imgBack.Active, card.Active) = (false, true);
        glory.Celebrate(rarity);
    }

    private void Lay(CardFace face, bool faceUp)
    {
        Straighten(faceUp);
        // Kept for Turn, which needs it when the front comes up.
        rarity = face.Rarity;
        backGround.Picture = Resources.Picture($"frames/Card_{(int)rarity}");
        imgIcon.Picture = face.Icon;
        imgCareer.Picture = face.Career is { } career ? CareerCfg.Get[career].Icon : null;
        imgCareer.Active = true;
        imgPiece.Picture = RarityCfg.HeroRarityToPiece[rarity];
        textName.Text = face.Name;
        textNew.Active = piece.Active = false;
    }

    private void Straighten(bool faceUp)
    {
        turning?.Cancel();
        glory.Clear();
        SetListener(null);
        (body.Rotation, body.Scale) = (0, Vector2.One);
        (imgBack.Active, card.Active, imgAdd.Active) = (!faceUp, faceUp, false);
        imgBack.Tint = Color.White;
    }
}

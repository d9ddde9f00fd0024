namespace Thornvale.Game;

/// <summary>Every colour, plate and text style of the interface, by name.</summary>
public static class Theme
{
    public static readonly Color Outline = Color.Parse("#2a1e33");
    public static readonly Color Night = Color.Parse("#1b1428");
    public static readonly Color Dusk = Color.Parse("#2f2742");
    public static readonly Color Plum = Color.Parse("#3e3457");
    public static readonly Color Lilac = Color.Parse("#574b7d");
    public static readonly Color Cream = Color.Parse("#fff4de");
    public static readonly Color Mist = Color.Parse("#b9afd6");
    public static readonly Color Gold = Color.Parse("#ffcf4d");
    public static readonly Color Red = Color.Parse("#e5485d");
    public static readonly Color Green = Color.Parse("#6fd66f");
    public static readonly Color DeepGreen = Color.Parse("#2f8a45");
    public static readonly Color Blue = Color.Parse("#5ab4ff");
    public static readonly Color DeepBlue = Color.Parse("#3f6fd1");

    /// <summary>Red and green as text: lighter, to read on the panels.</summary>
    public static readonly Color Bad = Color.Parse("#ff7b8a");
    public static readonly Color Good = Color.Parse("#8ee88a");

    /// <summary>Darkens the picture of something that is still locked.</summary>
    public static readonly Color LockedTint = new(0.46f, 0.43f, 0.58f);

    /// <summary>Dims what lies under a window.</summary>
    public static readonly Box Shade = new(Night.WithAlpha(0.7f));

    /// <summary>The outermost plate of a window or panel.</summary>
    public static readonly Box Panel = new(Dusk, 20) { Border = Outline, BorderWidth = 3 };

    /// <summary>A raised group on a panel, or an entry in a well.</summary>
    public static readonly Box Card = new(Plum, 14);

    /// <summary>The chosen card or tab.</summary>
    public static readonly Box Chosen = new(Lilac, 14) { Border = Gold, BorderWidth = 2.5f };

    /// <summary>A sunken ground for lists, numbers and inputs.</summary>
    public static readonly Box Well = new(Night, 14);

    /// <summary>Under a cell that has no rarity frame, or nothing in it.</summary>
    public static readonly Box Socket = new(Color.Parse("#4a3f6b"), 13)
    {
        Border = Outline,
        BorderWidth = 2.5f,
    };

    /// <summary>A red point.</summary>
    public static readonly Box Badge = new(Red, 12) { Border = Cream, BorderWidth = 2 };

    /// <summary>A see-through ground for what floats over the battlefield.</summary>
    public static readonly Box Glass = new(Night.WithAlpha(0.78f), 14);

    public static readonly TextStyle Title = new(24, Gold, Bold: true) { Outline = Outline };
    public static readonly TextStyle Heading = new(19, Gold, Bold: true);
    public static readonly TextStyle Strong = new(18, Cream, Bold: true);
    public static readonly TextStyle Body = new(17, Cream);
    public static readonly TextStyle Small = new(14, Cream);
    public static readonly TextStyle Quiet = new(15, Mist);
    public static readonly TextStyle Tiny = new(13, Mist);

    /// <summary>Over art and bars.</summary>
    public static readonly TextStyle Outlined = new(17, Cream, Bold: true) { Outline = Outline };
    public static readonly TextStyle OutlinedSmall = Outlined with { Size = 14 };
    public static readonly TextStyle OutlinedTiny = Outlined with { Size = 13 };

    /// <summary>The main action: one to a screen.</summary>
    public static readonly ButtonStyle Primary = Button("#ffb52e");
    public static readonly ButtonStyle Secondary = Button("#4a8fe7");
    public static readonly ButtonStyle Positive = Button("#58b85c");
    public static readonly ButtonStyle Danger = Button("#e5485d");
    public static readonly ButtonStyle Plain = Button("#7d70a8");

    /// <summary>Out of reach for now, but still answers a click.</summary>
    public static readonly ButtonStyle Spent = Button("#808080");

    public static readonly Skin Skin = new()
    {
        Text = Body,
        Placeholder = Body with { Color = Mist },
        Well = Well with { Border = Outline, BorderWidth = 1.5f },
        Knob = new Box(Cream, 14)
        {
            Border = Outline,
            BorderWidth = 2.5f,
            Lip = 3,
        },
        Menu = new Box(Lilac, 10) { Border = Outline, BorderWidth = 2 },
        Accent = Gold,
        Disabled = Color.Parse("#6b6779"),
        Surround = Color.Parse("#120d1c"),
        NamedColors = new Dictionary<string, Color>
        {
            ["red"] = Bad,
            ["green"] = Good,
            ["yellow"] = Gold,
        },
    };

    /// <summary>A window's one large button, grey while its price or condition is not met.</summary>
    public static ButtonStyle MainAction(bool withinReach) => (withinReach ? Primary : Spent).Large;

    public static TextStyle DamageNumber(DamageTextType type) =>
        type switch
        {
            DamageTextType.英雄 => Outlined with
            {
                Size = 17,
                Color = Color.Parse("#ffb4b4"),
                Outline = Color.Parse("#8c0c26"),
            },
            DamageTextType.格挡 => Outlined with
            {
                Size = 17,
                Color = Color.Parse("#c4e8ff"),
                Outline = Color.Parse("#16408c"),
            },
            DamageTextType.暴击 => Outlined with
            {
                Size = 24,
                Color = Color.Parse("#ffe45c"),
                Outline = Color.Parse("#5c1e0a"),
            },
            DamageTextType.闪避 => Outlined with { Size = 16, Color = Mist },
            _ => Outlined with { Size = 19, Color = Color.White },
        };

    extension(ButtonStyle style)
    {
        /// <summary>For list entries and side actions.</summary>
        public ButtonStyle Compact =>
            style with
            {
                Height = 42,
                MinWidth = 84,
                Text = style.Text with { Size = 16 },
            };

        /// <summary>For the one action that a screen is about.</summary>
        public ButtonStyle Large =>
            style with
            {
                Height = 66,
                MinWidth = 180,
                Text = style.Text with { Size = 25 },
            };
    }

    private static ButtonStyle Button(string face) =>
        new(
            new Box(Color.Parse(face), 14)
            {
                Border = Outline,
                BorderWidth = 2.5f,
                Lip = 6,
                Gloss = true,
            },
            new TextStyle(19, Color.White, Bold: true) { Outline = Outline },
            Height: 54,
            MinWidth: 130
        );
}

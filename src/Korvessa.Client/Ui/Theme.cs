namespace Korvessa.Client.Ui;

/// <summary>The one look of every screen: a quiet parlour at night, ivory on felt, gold for what matters.</summary>
public static class Theme
{
    public static readonly Color Night = Color.Hex(0x0E1620);
    public static readonly Color Panel = Color.Hex(0x172433);
    public static readonly Color PanelLight = Color.Hex(0x22354A);
    public static readonly Color Line = Color.Hex(0x2C3F54);
    public static readonly Color Ivory = Color.Hex(0xF8F4E8);
    public static readonly Color Mist = Color.Hex(0x9FB2C4);
    public static readonly Color Gold = Color.Hex(0xE2B857);
    public static readonly Color GoldLight = Color.Hex(0xF6DC8E);
    public static readonly Color GoldDark = Color.Hex(0xCF9D35);
    public static readonly Color Vermilion = Color.Hex(0xD8492F);
    public static readonly Color Felt = Color.Hex(0x1F7A68);
    public static readonly Color FeltDark = Color.Hex(0x0D3F3B);

    /// <summary>Writing on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x2A1C05);

    /// <summary>A gain or a success, written on a dark ground.</summary>
    public static readonly Color Gain = Color.Hex(0x6FD3A7);

    /// <summary>A loss or a warning, written on a dark ground.</summary>
    public static readonly Color Loss = Color.Hex(0xF2957C);

    /// <summary>The name of a player who holds the paid battle pass.</summary>
    public static readonly Color PaidName = Color.Bytes(255, 239, 121);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x05090E).WithAlpha(0.78f);

    public static readonly TextStyle Body = new(16, Ivory);
    public static readonly TextStyle Strong = new(16, Ivory, FontFace.SansBold);
    public static readonly TextStyle Muted = new(14, Mist);
    public static readonly TextStyle Small = new(12, Mist);
    public static readonly TextStyle Title = new(20, Ivory, FontFace.SansBold);
    public static readonly TextStyle Score = new(16, Gold, FontFace.SansBold);

    /// <summary>Running text of more than a few lines.</summary>
    public static readonly TextStyle Prose = Body with { LineHeight = 1.55f };

    /// <summary>The small gold heading over a group.</summary>
    public static readonly TextStyle Overline = new(13, Gold, FontFace.SansBold) { Tracking = 0.12f };

    /// <summary>The golden serif of call words and limit names.</summary>
    public static readonly TextStyle Display = new(34, GoldLight, FontFace.SerifBold) { ColorBelow = GoldDark };

    public static readonly Box CardFace = new(Panel, 12) { Stroke = Line };

    /// <summary>A card that is the player's own, or chosen.</summary>
    public static readonly Box ChosenFace = new(Color.Lerp(Panel, Gold, 0.12f), 12) { Stroke = Gold };

    /// <summary>A hollow in a card, under a field or a choice.</summary>
    public static readonly Box Well = new(Night, 9);

    /// <summary>The strip of cloth on which tiles are shown.</summary>
    public static readonly Box FeltFace = new(Color.Hex(0x124A44), 10);

    public static readonly Box DialogFace = new(PanelLight, 18)
    {
        FillBelow = Panel,
        Stroke = Gold.WithAlpha(0.75f),
        Shadow = new Shadow(Color.Black.WithAlpha(0.5f), 14, Y: 5),
    };

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Color.Hex(0xE85D3F), Color.Hex(0xBD3620), Loss, Ivory);

    /// <summary>A reward, or the second way forward.</summary>
    public static readonly ButtonStyle Golden = new(GoldLight, GoldDark, Color.Hex(0xFBEAB4), Ink);
    public static readonly ButtonStyle Secondary = new(PanelLight, Panel, Color.Hex(0x354B63), Ivory);

    /// <summary>Something that cannot be undone.</summary>
    public static readonly ButtonStyle Danger = Secondary with { Edge = Vermilion, Writing = Loss };

    /// <summary>No face until the pointer is over it: links, and glyphs in a header.</summary>
    public static readonly ButtonStyle Quiet = new(Color.Clear, Color.Clear, Color.Clear, Mist);

    /// <summary>The room between the edge of the canvas and a page's content.</summary>
    public const float Gutter = 16;

    /// <summary>The least height of a main target.</summary>
    public const float Target = 44;

    /// <summary>How long dialogs and pages take to ease in.</summary>
    public const float EaseSeconds = 0.2f;

    public static Box GoldFace(float radius) => new(GoldLight, radius) { FillBelow = GoldDark };
}

using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.App.Settings.Options;

/// <summary>Small pictures of what an option does.</summary>
internal static class Samples
{
    private static readonly Box Badge = new(Theme.Vermilion, 14) { Stroke = Theme.Ivory, StrokeWidth = 1.5f };

    /// <summary>The names of the two ways to discard: by two clicks, and by one.</summary>
    public static Caption[] DiscardNames => [SettingTexts.DoubleClick, SettingTexts.SingleClick];

    /// <summary>The names of the cloths, in the order of their numbers.</summary>
    public static Caption[] ClothNames => [SettingTexts.GreenCloth, SettingTexts.IndigoCloth, SettingTexts.WineCloth];

    public static PictureChoice Cloths(int selected, Action<int> changed) =>
        new([.. ClothNames.Select((name, index) => (name, (Node)Cloth(index, height: 58)))], selected, changed);

    public static Image Cloth(int index, float height) =>
        new(SpriteManager.GetBackGroundSprite(index)) { Height = height, Fit = ImageFit.Cover };

    public static Row Tiles(string notation, float width)
    {
        var row = new Row(1) { HaiNotation.Parse(notation).Select(hai => new Hai2D(hai, width)) };
        row.Anchor = Anchor.Center;
        return row;
    }

    /// <summary>A tile as a mark colours it.</summary>
    public static Node Marked(string notation, Color mark) =>
        new Hai2D(HaiNotation.Parse(notation)[0], 24) { Marker = _ => mark, Anchor = Anchor.Center };

    /// <summary>Part of a hand, whose last tile is being clicked once or twice.</summary>
    public static Node Discard(bool singleTap, string hand, float tileWidth)
    {
        var tiles = Tiles(hand + "1z", tileWidth);
        var last = (Hai2D)tiles.Children[^1];
        (last.Lift, last.Margin) = (Hai2D.DaHai * 2, (6, 0, 0, 0));
        last.Add(
            new Label(singleTap ? "×1" : "×2", Theme.Strong with { Size = 14 })
            {
                IsFloating = true,
                Anchor = Anchor.Bottom,
                Width = 28,
                Height = 28,
                Offset = new Vector2(8, 6),
                Align = Align.Center,
                Background = Badge,
            }
        );
        var felt = new Node { Background = Theme.FeltFace, Padding = (8, 26, 8, 18) };
        felt.Add(tiles);
        return felt;
    }

    /// <summary>One way to discard, pictured and put in words.</summary>
    public static Node DiscardHint(bool singleTap) =>
        new Column(14)
        {
            Discard(singleTap, "234m567p", tileWidth: 40),
            new CaptionLabel(singleTap ? SettingTexts.SingleClickHint : SettingTexts.DoubleClickHint, Theme.Prose)
            {
                Align = Align.Center,
                MinHeight = 76,
            },
        };
}

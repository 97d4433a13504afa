using Korvessa.Client.Debug;

namespace Korvessa.Client.Progression.Shops;

/// <summary>The frame both shops share: a page with the way back, the way to the other shop, and a debug gift.</summary>
internal static class ShopPage
{
    /// <returns>The page, hidden, and its button to the other shop.</returns>
    public static (Page Page, Button ToOther) Create(
        Caption title,
        Action close,
        Caption otherShop,
        Action toOther,
        Action debugGift
    )
    {
        var page = new Page(title, close) { Active = false };
        var button = new Button(otherShop, toOther)
        {
            TextSize = 14,
            MinHeight = 40,
            Padding = (12, 0),
        };
        if (MahjongDebugManager.DebugMode)
            page.Actions.Add(new Button(Glyphs.Plus, debugGift));
        page.Actions.Add(button);
        return (page, button);
    }
}

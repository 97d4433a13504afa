/*
 * Ties a catalogue entry to a shop cell: each SetInfo keeps the entry, changes the picture that
 * the constructor also gave to ShopCell, then has ShowState draw state and price.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;

namespace Korvessa.Client.Progression.Shops;

/// <summary>One icon of the icon shop.</summary>
public sealed class IconShopNode : ShopCell
{
    private readonly PlayerIcon icon;

    public IconShopNode()
        : this(new PlayerIcon(84)) { }

    /// <summary>
    /// Takes the picture as a parameter so that the base constructor and the field get the same
    /// instance.
    /// </summary>
    private IconShopNode(PlayerIcon icon)
        : base(icon) => this.icon = icon;

    public MstIconDto? MstIcon { get; private set; }

    public void SetInfo(MstIconDto mstIcon, NodeState state)
    {
        MstIcon = mstIcon;
        icon.Show(mstIcon.id);
        ShowState(state, mstIcon.buy, IconCatalogue.CurrencyOf(mstIcon));
    }
}

/// <summary>One title of the title shop.</summary>
public sealed class DegreeShopNode : ShopCell
{
    private readonly Image plate;

    public DegreeShopNode()
        : this(new Image { Width = 180, Height = 44 }) { }

    private DegreeShopNode(Image plate)
        : base(plate) => this.plate = plate;

    public MstDegreeDto? MstDegree { get; private set; }

    public void SetInfo(MstDegreeDto mstDegree, NodeState state)
    {
        MstDegree = mstDegree;
        plate.Sprite = SpriteManager.GetUserDegreeSprite(mstDegree.id);
        // Every title is priced in DegreePoint, which ShowState colours Theme.Ivory, as it is
        // neither IconPoint nor Coin.
        ShowState(state, mstDegree.buy, RewardType.DegreePoint);
    }
}

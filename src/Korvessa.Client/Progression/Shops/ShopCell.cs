using Korvessa.Client.App.Sprites;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Shops;

/// <summary>What a cell of a shop shows about its good.</summary>
public enum NodeState
{
    /// <summary>Worn now.</summary>
    Select,
    Have,
    Buy,
    Lock,

    /// <summary>Offered as the free first pick. Titles have no such state.</summary>
    Free,
}

/// <summary>One good of a shop: its picture over a line that tells its state or its price.</summary>
public abstract class ShopCell : Control
{
    private static readonly Box WornFace = new(Color.Lerp(Theme.Panel, Theme.Gold, 0.16f), 12)
    {
        Stroke = Theme.Gold,
        StrokeWidth = 2,
    };
    private static readonly Color IconPointColor = Color.Bytes(169, 192, 206);
    private static readonly Color CoinColor = Color.Bytes(233, 174, 18);

    private readonly Row footer = new(4) { Justify = Align.Center, MinHeight = 22 };
    private readonly Image currency = new() { Width = 18, Height = 18 };
    private readonly Label price = new("", Theme.Strong with { Size = 14 }) { Wraps = false };
    private readonly CaptionLabel word = new(default, Theme.Small with { Size = 13 }) { Wraps = false, MinSize = 10 };
    private readonly Image lockMark = new(Glyphs.Lock) { Width = 16, Height = 16 };
    private readonly Node picture;
    private bool isFrameless;

    protected ShopCell(Node picture)
    {
        this.picture = picture;
        (Padding, Background) = ((6, 10, 6, 8), Theme.CardFace);
        footer.Add([lockMark, currency, price, word]);
        var body = new Column(6) { Grow = 1 };
        picture.Anchor = Anchor.Center;
        body.Add([picture, footer]);
        Add(body);
        Clicked += () => Tapped?.Invoke();
    }

    public NodeState NodeState { get; private set; }

    /// <summary>What a good that is not the free pick is to the player.</summary>
    public static NodeState StateOf(bool isWorn, bool isHave, bool isComplete) =>
        isWorn ? NodeState.Select
        : isHave ? NodeState.Have
        : isComplete ? NodeState.Buy
        : NodeState.Lock;

    /// <summary>What a tap on a good does: an owned one is worn, a locked one tells its lock, the rest asks to buy.</summary>
    public static void Act(NodeState state, Action wear, Action explainLock, Action confirm)
    {
        switch (state)
        {
            case NodeState.Have:
                wear();
                break;
            case NodeState.Lock:
                explainLock();
                break;
            case NodeState.Buy or NodeState.Free:
                confirm();
                break;
        }
    }

    /// <summary>Set by the shop that owns the cell; a copy in a dialog has none.</summary>
    public Action? Tapped { get; set; }

    /// <summary>Drops the card behind the picture, for the copy shown in a dialog.</summary>
    public void SetNonFrame()
    {
        (Background, IgnoresPointer, Padding, isFrameless) = (null, true, 0, true);
    }

    protected void ShowState(NodeState state, int buy, RewardType? priceKind)
    {
        NodeState = state;
        if (!isFrameless)
            Background = state == NodeState.Select ? WornFace : Theme.CardFace;
        var isPriced = state is NodeState.Buy or NodeState.Lock && priceKind is not null;
        (currency.Active, price.Active) = (isPriced, isPriced);
        if (isPriced)
        {
            currency.Sprite = SpriteManager.GetRewardItemSprite(priceKind!.Value);
            price.Text = NumberText.Amount(buy);
            price.Color =
                priceKind == RewardType.IconPoint ? IconPointColor
                : priceKind == RewardType.Coin ? CoinColor
                : Theme.Ivory;
        }

        lockMark.Active = state == NodeState.Lock;
        picture.Alpha = state == NodeState.Lock ? 0.45f : 1;
        word.Active = !isPriced;
        (word.Caption, word.Color) = state switch
        {
            NodeState.Select => ((Caption)ShopTexts.Wearing, Theme.Gold),
            NodeState.Have => (ShopTexts.Owned, Theme.Mist),
            NodeState.Free => (ShopTexts.Free, Theme.Gain),
            _ => (ShopTexts.Locked, Theme.Mist),
        };
    }
}

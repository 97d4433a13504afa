namespace Korvessa.Client.Progression.Shops;

/// <summary>The filter bar of both shops: four colour grades, and "owned" or "buyable", which exclude each other.</summary>
public sealed class ShopSearch : Row
{
    private readonly SearchContent[] searchContents;
    private Action<List<SearchType>>? changeAction;

    public ShopSearch()
        : base(spacing: 6)
    {
        (Padding, MinHeight) = ((Theme.Gutter, 8), 52);
        Caption[] names =
        [
            ShopTexts.Bronze,
            ShopTexts.Silver,
            ShopTexts.GoldGrade,
            ShopTexts.Diamond,
            ShopTexts.Owned,
            ShopTexts.Buyable,
        ];
        searchContents = [.. names.Select((name, index) => new SearchContent(name, (SearchType)index, this))];
        Add(searchContents.Select(content => content.Button));
    }

    public enum SearchType
    {
        Dou,
        Gin,
        Kin,
        Dia,
        Have,
        BuyAble,
    }

    /// <summary>Switches every filter off and reports changes from now on. Returns the empty set of filters.</summary>
    public List<SearchType> SetUp(Action<List<SearchType>> changed)
    {
        changeAction = null;
        foreach (var content in searchContents)
            content.UpdateLayout(false);
        changeAction = changed;
        return [];
    }

    /// <summary>The press of button <paramref name="i"/>.</summary>
    public void Change(int i)
    {
        if (i < 0 || i >= searchContents.Length)
            return;
        var content = searchContents[i];
        content.UpdateLayout(!content.Act);
        if (content.Act && content.SearchType is SearchType.Have or SearchType.BuyAble)
            searchContents[(int)(content.SearchType == SearchType.Have ? SearchType.BuyAble : SearchType.Have)]
                .UpdateLayout(false);
        changeAction?.Invoke(OnList());
    }

    public List<SearchType> OnList() => [.. searchContents.Where(content => content.Act).Select(c => c.SearchType)];

    /// <summary>Whether a good passes the filters: one of the chosen grades if any is chosen, and the chosen holding.</summary>
    /// <param name="color">The good's grade, 1 to 4.</param>
    public static bool Passes(IEnumerable<SearchType> on, int color, bool isHave, bool isBuyAble)
    {
        var (colors, matched) = (false, false);
        foreach (var type in on)
        {
            switch (type)
            {
                case SearchType.Have when !isHave:
                case SearchType.BuyAble when !isBuyAble:
                    return false;
                case <= SearchType.Dia:
                    colors = true;
                    matched |= color == (int)type + 1;
                    break;
            }
        }

        return !colors || matched;
    }

    /// <summary>One button of the bar.</summary>
    public sealed class SearchContent
    {
        public SearchContent(Caption name, SearchType type, ShopSearch bar)
        {
            SearchType = type;
            Button = new Chip(name, changed: _ => bar.Change((int)type)) { Grow = 1, Padding = (4, 0) };
            Button.Label.Style = Button.Label.Style with { Size = 13 };
            Button.Label.MinSize = 10;
        }

        public Chip Button { get; }

        public bool Act { get; private set; }

        public SearchType SearchType { get; }

        public void UpdateLayout(bool act)
        {
            Act = act;
            Button.IsOn = act;
        }
    }
}

using Korvessa.Client.App.Flow;
using static Korvessa.Client.Progression.Shops.ShopSearch;

namespace Korvessa.Client.Progression.Shops;

/// <summary>
/// What both shops are: a page shown over the scene with a search and a list, its catalogue loaded when it first
/// opens, and a way across to the other shop of the scene.
/// </summary>
public abstract class ShopScreen : Node
{
    private readonly string title;
    private readonly Button toOther;

    protected ShopScreen(string title, string otherShop)
    {
        this.title = title;
        (Page, toOther) = ShopPage.Create(title, Close, otherShop, ToOther, DebugIconAddTest);
    }

    public bool IsOpen => Page.Active;

    protected Page Page { get; }

    protected ShopSearch Search { get; } = new();

    protected ListStatus Status { get; } = new();

    /// <summary>What the search lets through.</summary>
    protected List<SearchType> SearchTypes { get; private set; } = [];

    /// <summary>The other shop of the same scene, if there is one.</summary>
    protected abstract ShopScreen? Other { get; }

    /// <summary>Whether the catalogue has its list.</summary>
    protected abstract bool IsLoaded { get; }

    public void Open()
    {
        // Over whatever opened it, a profile dialog included.
        Stage.Scene.AddPart(this);
        Page.Active = true;
        SearchTypes = Search.SetUp(changed =>
        {
            SearchTypes = changed;
            SetUp();
        });
        toOther.Active = Other is not null;
        Opening();
        if (IsLoaded)
        {
            SetUp();
            return;
        }

        Status.ShowLoading();
        LoadEffect.Show();
        Load(
            () =>
            {
                LoadEffect.Close();
                SetUp();
            },
            () =>
            {
                LoadEffect.Close();
                Status.ShowFailed(null);
                ShowError(ShopTexts.Failed);
            }
        );
    }

    public abstract void Close();

    /// <summary>Rebuilds the list from the kept reply.</summary>
    public abstract void SetUp();

    /// <summary>For the developer: two dozen made-up goods, to see a long list.</summary>
    public abstract void DebugIconAddTest();

    /// <summary>Just before an opening shows the list, or loads it.</summary>
    protected virtual void Opening() { }

    /// <summary>Asks for the catalogue's list and keeps it, then says whether it came.</summary>
    protected abstract void Load(Action loaded, Action failed);

    /// <summary>
    /// The numbers of the developer's two dozen made-up goods, from <paramref name="first"/> on, and the four patterns
    /// that they take by turns.
    /// </summary>
    protected static IEnumerable<(int Id, int Pattern)> MadeUp(int first) =>
        Enumerable.Range(0, 24).Select(index => (first + index, index % 4));

    /// <summary>Says that nothing matches over an empty list, and nothing over one that has goods.</summary>
    protected void ShowCount(int count)
    {
        if (count == 0)
            Status.ShowEmpty(ShopTexts.NothingMatches, Glyphs.Filter);
        else
            Status.Hide();
    }

    /// <summary>A failure to load or to wear closes the shop with its message; a refused purchase does not.</summary>
    protected void ShowError(string key) => TempDialog.Show(title, key, key == ShopTexts.Failed ? Close : null);

    private void ToOther()
    {
        if (Other is null)
            return;
        Page.Active = false;
        Other.Open();
    }
}

using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using static Korvessa.Client.Progression.Shops.ShopSearch;

namespace Korvessa.Client.Progression.Shops;

/// <summary>
/// The title list as the server last sent it, and what each title is to the player: worn, owned, for sale or locked.
/// Titles are bought with title points, some of them only after another title.
/// </summary>
public sealed class DegreeCatalogue
{
    /// <summary>The list in use; null until it has been loaded.</summary>
    public DegreeJson? Json { get; private set; }

    public static bool IsBuyNeed(MstDegreeDto title) => title.buy < 1 || SaveData.DegreePoint >= title.buy;

    /// <summary>Asks for the list; the reply's title points become the balance.</summary>
    public static void GetDegreeList(Action<DegreeJson> success, Action failure) =>
        new GetDegreeListRequest().Post(reply =>
        {
            if (reply is null)
            {
                failure();
                return;
            }

            AccountState.Current.DegreePoint = reply.degreePoint;
            success(reply);
        });

    /// <summary>Wears a title. The battle pass calls it too, for a title it has just granted.</summary>
    public static void SetDegree(int id, Action<bool> result) =>
        new SetDegreeRequest(id).Post(reply =>
        {
            if (reply is not null)
                AccountState.Current.UserDegree = id;
            result(reply is not null);
        });

    public void Keep(DegreeJson json) => Json = json;

    /// <summary>Takes the owned set of a purchase's reply.</summary>
    public void Bought(List<int>? bitList) => Json?.bitList = bitList;

    /// <summary>A title without price or condition counts as owned.</summary>
    public bool IsHave(MstDegreeDto title) =>
        BitList.Contains(Json?.bitList, title.id) || title.category <= DegreeCategory.DegreePoint && title.buy < 1;

    public bool IsComplete(MstDegreeDto title)
    {
        switch (title.category)
        {
            case DegreeCategory.Free or DegreeCategory.DegreePoint:
                return true;
            case DegreeCategory.HaveDegree:
                if (Json?.degreeList?.Find(each => each.id == title.need) is { } needed)
                    return IsHave(needed);
                Log.Error($"unknown target MstDegree id={title.id} need={title.need}");
                return false;
            default:
                return false;
        }
    }

    /// <summary>The titles as the list shows them, in order: those the shop sells, and those owned.</summary>
    public List<(MstDegreeDto Title, NodeState State)> Listed(List<SearchType> searchTypes)
    {
        if (Json?.degreeList is not { } titles)
            return [];
        var kept = titles.FindAll(title =>
            (title.buy_type == DegreeBuyType.Shop || BitList.Contains(Json.bitList, title.id))
            && IconCatalogue.IsListedHere(title.ver)
            && Passes(searchTypes, title.color, IsHave(title), !IsHave(title) && IsComplete(title) && IsBuyNeed(title))
        );
        return
        [
            .. kept.OrderBy(title => title.sort_id).ThenBy(title => title.id).Select(title => (title, StateOf(title))),
        ];
    }

    private NodeState StateOf(MstDegreeDto title) =>
        ShopCell.StateOf(title.id == SaveData.UserDegree, IsHave(title), IsComplete(title));
}

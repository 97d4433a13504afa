using System.Collections.Immutable;
using Korvessa.Rules.Tiles;
using static Korvessa.Client.App.Storage.Preferences;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Debug.Game;

/// <summary>
/// The forced start hand of each seat, one tile kind a slot. The slots are stored as places in this game's list of
/// kinds, so that they outlive the app; the kinds themselves go to <see cref="StartTeHaiDebugID"/>.
/// </summary>
internal sealed class StartHandEditor
{
    public const string TehaiPrefsKey = "TEhAIPREFS";
    public const int Slots = 13;

    private readonly ImmutableArray<IHai> kinds;
    private bool ini;

    public StartHandEditor(bool isSanma, int seatCount)
    {
        kinds = HaiKindTable.For(isSanma).HaiTypeList;
        SeatCount = seatCount;
        Kinds = [.. kinds.Select(kind => Caption.Plain($"{kind.HaiName}"))];
        TehaiDropDown = [.. Enumerable.Range(0, Slots).Select(_ => new DropDown(Kinds) { Width = 68 })];
        TehaiTargetPlayerDropDown = new DropDown(Seats(seatCount), changed: _ => TehaiDropDownValueSet());
        foreach (var slot in TehaiDropDown)
            slot.Changed += _ => UpdateTehaiValue();
        TehaiDropDownValueSet();
        ini = true;
    }

    /// <summary>The names of the kinds of this game, in the order of the slots' options.</summary>
    public IReadOnlyList<Caption> Kinds { get; }

    public int SeatCount { get; }

    public IReadOnlyList<DropDown> TehaiDropDown { get; }

    public DropDown TehaiTargetPlayerDropDown { get; }

    /// <summary>The kind id at a place of this game's list.</summary>
    public int KindAt(int place) => kinds[place].Id;

    public static IEnumerable<Caption> Seats(int seatCount) =>
        Enumerable.Range(0, seatCount).Select(seat => Caption.Format(DebugTexts.SeatNumber, seat));

    /// <summary>Shows the stored slots of the seat being edited.</summary>
    public void TehaiDropDownValueSet()
    {
        var seat = TehaiTargetPlayerDropDown.Selected;
        foreach (var (slot, dropDown) in TehaiDropDown.Index())
            dropDown.Selected = Math.Clamp(Store.GetInt(KeyOf(seat, slot)), 0, kinds.Length - 1);
    }

    /// <summary>Stores the slots of the seat being edited, and forces their kinds.</summary>
    public void UpdateTehaiValue()
    {
        if (!ini)
            return;
        var seat = TehaiTargetPlayerDropDown.Selected;
        foreach (var (slot, dropDown) in TehaiDropDown.Index())
        {
            StartTeHaiDebugID[seat][slot] = KindAt(dropDown.Selected);
            Store.SetInt(KeyOf(seat, slot), dropDown.Selected);
        }
        Store.Save();
    }

    private static string KeyOf(int seat, int slot) => FormattableString.Invariant($"{TehaiPrefsKey}_{seat}_{slot}");

    /// <summary>Every seat's stored slots become its forced kinds. A value that is no place of the list is passed over.</summary>
    public static void LoadStored(bool isSanma, int seatCount)
    {
        var kinds = HaiKindTable.For(isSanma).HaiTypeList;
        for (var seat = 0; seat < seatCount; seat++)
        {
            for (var slot = 0; slot < Slots; slot++)
            {
                if (Store.GetInt(KeyOf(seat, slot)) is var place && place >= 0 && place < kinds.Length)
                    StartTeHaiDebugID[seat][slot] = kinds[place].Id;
            }
        }
    }
}

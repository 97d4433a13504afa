using Korvessa.Client.Table;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>
/// The tile that the user means to discard. Pointing at a tile selects it, in any seat's turn; tapping it discards it
/// while a discard is wanted.
/// </summary>
internal sealed class DiscardPicker(TeHai2D hand, Func<bool> singleTap) : ITehaiTouchListener
{
    private readonly TapJudge taps = new();
    private IHai? underPointer;

    public event Action<IHai>? Selected;
    public event Action<IHai>? PointedAt;
    public event Action? PointerLeft;

    /// <summary>A tap on the selected tile was counted; the flag tells whether it discards.</summary>
    public event Action<IHai, bool>? Tapped;

    public bool AcceptsDiscard { get; set; }

    /// <summary>The selected tile, while it is still held.</summary>
    public IHai? DaHai
    {
        get => hand.Find(field) is null ? null : field;
        private set;
    }

    /// <summary>The selected tile, unless the hand has been lowered since.</summary>
    public IHai? Lifted => hand.Find(DaHai) is { IsSetHai: true } ? DaHai : null;

    /// <summary>The pointer rests on the selected tile.</summary>
    public bool IsPointedAt => DaHai.Equal(underPointer);

    public bool AwaitsSecondTap => taps.AwaitsSecondTap(DaHai);

    public void SetDahai(IHai? hai)
    {
        if (hai is null or { IsFixed: true } || hand.Find(hai) is not { } view)
            return;
        DaHai = hai;
        if (!view.IsSetHai)
            hand.SetDaHai(view);
        Selected?.Invoke(hai);
    }

    /// <summary>Keeps a selection that may be discarded, and otherwise takes <paramref name="fallback"/>.</summary>
    public void KeepOrSelect(IHai fallback) => SetDahai(DaHai is { IsFixed: false } kept ? kept : fallback);

    /// <summary>Lowers the hand without forgetting the selection.</summary>
    public void ResetDaHai() => hand.ResetDaHai(nonAnime: true);

    public void Clear()
    {
        DaHai = null;
        taps.Forget();
        ResetDaHai();
    }

    public void OnPointerEnterTehai(IHai hai)
    {
        underPointer = hai;
        if (hai.IsFixed)
            return;
        SetDahai(hai);
        PointedAt?.Invoke(hai);
    }

    public void PointerDownTehai(IHai hai) => taps.Press(hai);

    public void PointerUpTehai(IHai hai, bool isTap, bool scroll)
    {
        if (taps.Release(hai, isTap, scroll) && AcceptsDiscard && !hai.IsFixed && hai.Equal(DaHai))
            Tapped?.Invoke(hai, taps.Discards(singleTap()));
    }

    public void PointerExitTehai()
    {
        underPointer = null;
        PointerLeft?.Invoke();
    }
}

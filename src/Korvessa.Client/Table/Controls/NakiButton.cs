using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Controls;

/// <summary>The bar with a button for each offered action. Passing is always in the same place, at the right.</summary>
public sealed class NakiButton : AnswerRow
{
    private const NakiType Pass = NakiType.AfterNakiPass;

    private readonly Dictionary<NakiType, Button> buttons = [];

    /// <param name="chosen">Gets the action of the pressed button, every pass as <see cref="NakiType.AfterNakiPass"/>.</param>
    public NakiButton(Action<NakiType> chosen)
    {
        Offer(NakiType.TsumoAgari, ArtTexts.Tsumo, Theme.Primary);
        Offer(NakiType.Ron, ArtTexts.Ron, Theme.Primary);
        Offer(NakiType.Reach, ArtTexts.Reach, Theme.Primary);
        Offer(NakiType.KyushuKyuhai, ArtTexts.KyushuKyuhai, Theme.Golden);
        Offer(NakiType.Chi, ArtTexts.Chi, Theme.Golden);
        Offer(NakiType.Pon, ArtTexts.Pon, Theme.Golden);
        Offer(NakiType.DaiMinKan, ArtTexts.Kan, Theme.Golden);
        Offer(NakiType.AnKan, ArtTexts.Kan, Theme.Golden);
        Offer(NakiType.KaKan, ArtTexts.Kan, Theme.Golden);
        Offer(Pass, ControlTexts.Pass, Theme.Secondary);

        void Offer(NakiType type, Caption caption, ButtonStyle style) =>
            buttons[type] = Add(Answer(caption, style, () => chosen(type)));
    }

    /// <summary>The button of an action, shown or not. The three passes share one.</summary>
    public Button this[NakiType type] => buttons[type < Pass ? Pass : type];

    /// <summary>Shows the buttons of these offers, and the one that passes.</summary>
    public void On(IReadOnlyList<NakiType> offers)
    {
        Off();
        foreach (var (type, button) in buttons)
            button.Active = type == Pass || offers.Contains(type);

        var bothKans = offers.Contains(NakiType.AnKan) && offers.Contains(NakiType.KaKan);
        this[NakiType.AnKan].Caption = bothKans ? ControlTexts.AnKan : ArtTexts.Kan;
        this[NakiType.KaKan].Caption = bothKans ? ControlTexts.KaKan : ArtTexts.Kan;
        this[NakiType.Reach].Style = offers.Contains(NakiType.TsumoAgari) ? Theme.Golden : Theme.Primary;
        Active = true;
    }

    public void Off() => Active = false;
}

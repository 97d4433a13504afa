using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Debug.Game;
using Korvessa.Client.Game;
using Korvessa.Client.Tests.Game;
using Korvessa.Engine.Ui;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;
using static Korvessa.Client.Debug.MahjongDebugManager;

namespace Korvessa.Client.Tests.Debug;

public sealed class GameDebugPanelTests : IDisposable
{
    private static readonly int[] Orphans = [0, 8, 10, 18, 20, 28, 30, 32, 34, 36, 40, 42, 44];

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thirteen_orphans_hand_forced_from_stored_slots_wins_and_uploads_only_when_sending_is_allowed(
        bool notDataSend
    )
    {
        game.Do(() =>
        {
            foreach (var (slot, id) in Orphans.Index())
                Preferences.Store.SetInt(
                    $"TEhAIPREFS_0_{slot}",
                    HaiKindTable.FourPlayer.HaiTypeList.IndexOf(HaiKindTable.Prototype(id))
                );
        });
        var first = Open(Game.Records.Rules);
        NotDataSend = notDataSend;
        Assert.Equal(Orphans, StartTeHaiDebugID[0]);

        Press(DebugTexts.Debug);
        ToggleInPanel(0);
        Press(DebugTexts.SeatNumber, 0);
        Press(DebugTexts.DealAgain);
        game.RunUntil(() => first.IsDestroyed);
        var director = game.Find<MahjongManager>()!;

        Assert.Contains(NakiType.TsumoAgari, game.AwaitQuestion(director).Offers);
        Assert.Equal(Orphans, director.User.State.Hand.Select(hai => hai.Id));
        Assert.NotNull(game.Find<Dialog>(dialog => dialog.Active && dialog.Title.Text == "Debug"));
        Press(CommonTexts.Close);
        game.ClickText(ArtTexts.Tsumo);
        game.RunUntil(() => director.Results is not null);
        game.RunFor(1);

        Assert.Contains(
            director.Hand.Result!.WinOf(0)!.Tensu.YakuManNames,
            name => name is YakuManName.Kokushimuso or YakuManName.KokushimusoJusanmenMachi
        );
        var uploads = game.LogEntries.Count(entry =>
            entry.Message.Contains("InsertPaifu") || entry.Message.Contains("InsertKyokuResultNewNew")
        );
        Assert.Equal(notDataSend ? 0 : 2, uploads);
    }

    private MahjongManager Open(RuleValues rules)
    {
        var director = game.OpenTable(() =>
        {
            DebugMode = true;
            MahjongManager.Initialize(rules);
        });
        game.AwaitQuestion(director);
        return director;
    }

    private Dialog Panel =>
        game.Find<Dialog>(dialog => dialog.Active && dialog.Title.Text == Localization.GetText(DebugTexts.Debug))!;

    /// <summary>Scrolls the panel to the words and clicks them.</summary>
    private void Press(string key, params object[] arguments)
    {
        var text = arguments.Length == 0 ? Localization.GetText(key) : Localization.Format(key, arguments);
        if (
            game.Find<Dialog>(dialog => dialog.Active && dialog.Title.Text == Localization.GetText(DebugTexts.Debug))
                is { } panel
            && panel.FindAll<Label>().Find(label => label.Text == text) is { } label
        )
        {
            game.Do(() => panel.FindAll<ScrollView>()[0].Reveal(label));
        }
        game.Click(text);
    }

    private void ToggleInPanel(int index)
    {
        var toggle = Panel.FindAll<Toggle>()[index];
        game.Do(() => Panel.FindAll<ScrollView>()[0].Reveal(toggle));
        game.Click(toggle);
    }
}

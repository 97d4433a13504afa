using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;
using Korvessa.Server.Records;

namespace Korvessa.Server.Tests.Records;

public sealed class PickedHandTests : ServerTest
{
    private static readonly RuleValues Rules = RuleValues.Default.With(SettingType.BattleType, 1);

    /// <summary>The dealer wins on the deal: a yakuman.</summary>
    private static ReproductionKyokuData Tenho =>
        Played(wall => wall.Hand(0, "234m456p678s23s55p").Draws("4s"), wins: 1);

    /// <summary>The dealer lets its first draw go and wins with the next: a tsumo of all simples.</summary>
    private static ReproductionKyokuData Tanyao =>
        Played(wall => wall.Hand(0, "234m456p678s23s55p").Draws("1z 9m 9p 9s 4s"), wins: 2);

    [Fact]
    public async Task Only_a_win_that_the_rules_replay_is_kept_and_the_big_ones_lead_with_every_name_of_their_limit()
    {
        var player = await Server.RegisterAsync("Sora");
        await UploadAsync(player, Tanyao);
        await UploadAsync(player, Tenho);
        var cut = Tenho;
        cut.recordReproductionList.RemoveAt(cut.recordReproductionList.Count - 1);
        await UploadAsync(player, cut);
        var forged = Tanyao;
        forged.recordReproductionList[^1].playerIndex = 1;
        await UploadAsync(player, forged);
        await UploadAsync(player, "no record at all");

        var big = await ListAsync(player, tab: 0);

        var tenho = Assert.Single(big)!;
        Assert.Equal(("Sora", Version, 13), (tenho.userName, tenho.ver, tenho.han));
        foreach (var name in new[] { "役満", "Yakuman", "役满", "役滿" })
            Assert.Contains(name, tenho.description);
        Assert.True(ReproductionKyokuData.TryLoad(tenho.data, out _));
    }

    [Fact]
    public async Task Each_yaku_has_its_own_slot_and_no_hand_fills_two()
    {
        var player = await Server.RegisterAsync();
        await UploadAsync(player, Tanyao);
        await UploadAsync(player, Tanyao);

        var slots = await ListAsync(player, tab: 1);

        Assert.Equal(Enum.GetValues<YakuName>().Length, slots.Count);
        var filled = slots.Index().Where(slot => slot.Item is not null).ToList();
        Assert.Equal([(int)YakuName.Tanyao, (int)YakuName.MenzenTsumo], filled.Select(slot => slot.Index));
        Assert.NotEqual(filled[0].Item!.id, filled[1].Item!.id);
        await player.CallAsync(Endpoints.TVPicup.InsertTvWatchHistory, filled[0].Item!.id, 6, 1);
    }

    [Fact]
    public async Task A_watched_featured_hand_is_noted_and_a_watched_online_hand_is_answered_without_a_note()
    {
        var player = await Server.RegisterAsync();
        await UploadAsync(player, Tanyao);
        var id = (await ListAsync(player, tab: 1)).First(slot => slot is not null)!.id;

        await player.CallAsync(Endpoints.TVPicup.InsertTvWatchHistory, id, 6, 1);
        await player.CallAsync(Endpoints.TVPicup.InsertTvWatchHistory, id, 6, 2);

        var notes = await Server.Database.TransactAsync(db => db.Query<int>("SELECT table_index FROM tv_watches"));
        Assert.Equal([1], notes);
    }

    [Fact]
    public async Task Only_the_best_wins_are_kept()
    {
        var player = await Server.RegisterAsync();
        for (var i = 0; i < PickedHands.KeptPerYaku + 2; i++)
            await UploadAsync(player, Tanyao);

        var kept = await Server.Database.TransactAsync(db => db.Single<int>("SELECT COUNT(*) FROM picked_hands"));

        Assert.Equal(PickedHands.KeptPerYaku, kept);
    }

    private static ReproductionKyokuData Played(Func<FixedWall, FixedWall> stack, int wins)
    {
        var hand = new RecordedPlay(
            MatchState.Start(Rules).CreateRecord(stack(new FixedWall(Rules)).Build())
        ).CreateHand();
        for (var offered = 0; hand.Outcome is null; )
        {
            hand.AdvanceToQuestion();
            if (hand.OpenQuestions is not [var question, ..])
                continue;
            var wanted = question.Offers.Contains(NakiType.TsumoAgari) && ++offered == wins;
            hand.Answer(wanted ? question.Take(NakiType.TsumoAgari) : question.Default);
        }
        Assert.NotNull(hand.Result!.WinOf(0));
        return hand.Table.Record;
    }

    private static Task UploadAsync(TestPlayer player, ReproductionKyokuData record) =>
        UploadAsync(player, record.GetStringFormat(oldReproductionUse: true));

    private static Task UploadAsync(TestPlayer player, string data) =>
        player.CallAsync(Endpoints.TVPicup.InsertPaifu, Version, "", 13, data, Platform, 48000, "1", "0", 6);

    private static async Task<List<PaifuPicUpDto?>> ListAsync(TestPlayer player, int tab) =>
        (await player.Server.PostAsync(Endpoints.TVPicup.GetPaifuPicUp, tab)).paifuPicUpList!;
}

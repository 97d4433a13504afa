/*
 * Uploads played hands to a running server and checks which ones it stores, lists, hides and notes
 * as watched. Played builds a stacked wall, lets the rules play it out and returns the record;
 * ClaimOf replays that record to find the score that a client would send along with it.
 * UploadAsync sends both and must succeed, while the tests of refusals alter the record or the
 * claim and send them with TryAsync. ListAsync reads tab 0 for the big hands and tab 1 for the
 * slots by yaku, and CountAsync looks straight into the tables.
 */
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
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

        var big = await ListAsync(player, tab: 0);

        // Both wins were uploaded, so a single entry also shows that the all-simples hand stays
        // out of tab 0.
        var tenho = Assert.Single(big)!;
        Assert.Equal(("Sora", Version, 0), (tenho.userName, tenho.ver, tenho.han));
        foreach (var name in new[] { "役満", "Yakuman", "役满", "役滿" })
            Assert.Contains(name, tenho.description);
        Assert.True(ReproductionKyokuData.TryLoad(tenho.data, out _));
    }

    /// <summary>
    /// Each name picks a case of the switch below, except "no record", which has none and replaces
    /// the sent data instead.
    /// </summary>
    public static TheoryData<string> Forgeries =>
        ["cut", "another winner", "no record", "wall", "han", "point", "yaku"];

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task An_upload_that_the_rules_do_not_bear_out_is_refused(string forgery)
    {
        var player = await Server.RegisterAsync();
        // Tanyao plays a new hand each time it is read, so the claim comes from an undamaged twin
        // and keeps its values when the record is altered.
        var (record, claim) = (Tanyao, ClaimOf(Tanyao));
        switch (forgery)
        {
            case "cut":
                record.recordReproductionList.RemoveAt(record.recordReproductionList.Count - 1);
                break;
            case "another winner":
                record.recordReproductionList[^1].playerIndex = 1;
                break;
            case "wall":
                // The same wall, but the dealer names its winning tile as its first draw: a win on the deal.
                record.recordReproductionList = Tenho.recordReproductionList;
                // Scored anew from the mixed record, the claim agrees with its replay, so a
                // mismatch of score can't be the ground for the refusal.
                claim = ClaimOf(record);
                break;
            case "han":
                claim = claim with { Han = claim.Han + 1 };
                break;
            case "point":
                claim = claim with { Point = claim.Point * 2 };
                break;
            case "yaku":
                claim = claim with { Yaku = new string('1', claim.Yaku.Length) };
                break;
        }
        var data = forgery == "no record" ? "no record at all" : record.GetStringFormat(oldReproductionUse: true);

        var reply = await player.TryAsync(Endpoints.TVPicup.InsertPaifu, claim.Fields(data));

        Assert.NotNull(reply.error);
        Assert.Equal(0, await CountAsync("SELECT COUNT(*) FROM picked_hands"));
    }

    [Fact]
    public async Task A_listing_as_a_yakuman_makes_no_eighth_win_of_a_dealer_without_the_repeats_before_it()
    {
        var player = await Server.RegisterAsync();
        var record = Tanyao;
        record.settingValues[(int)SettingType.Local_Parenchan] = SettingManagerBase.ON;

        // Only the Parenchan place is set by hand. The claim then says 0 han and 48000 points,
        // though the record is of the plain Tanyao win.
        var parenchan = new PaifuHanemanInfo(null).Yakuman().ToCharArray();
        parenchan[(int)YakuManName.Parenchan] = '1';
        var claim = new Claim(0, 48000, new PaifuHanemanInfo(null).Yaku(), new(parenchan), (int)ManganType.Yakuman);

        var reply = await player.TryAsync(
            Endpoints.TVPicup.InsertPaifu,
            claim.Fields(record.GetStringFormat(oldReproductionUse: true))
        );

        Assert.NotNull(reply.error);
    }

    [Fact]
    public async Task Each_yaku_has_its_own_slot_and_no_hand_fills_two()
    {
        var (sora, aki) = (await Server.RegisterAsync("Sora"), await Server.RegisterAsync("Aki"));
        await UploadAsync(sora, Tanyao);
        await UploadAsync(aki, Tanyao);

        var slots = await ListAsync(sora, tab: 1);

        Assert.Equal(Enum.GetValues<YakuName>().Length, slots.Count);
        var filled = slots.Index().Where(slot => slot.Item is not null).ToList();
        Assert.Equal([(int)YakuName.Tanyao, (int)YakuName.MenzenTsumo], filled.Select(slot => slot.Index));
        // Both hands hold both yaku. Aki's, uploaded last, takes the Tanyao slot, and since it
        // can't fill a second one, MenzenTsumo goes to Sora's.
        Assert.Equal(["Aki", "Sora"], filled.Select(slot => slot.Item!.userName));
        await sora.CallAsync(Endpoints.TVPicup.InsertTvWatchHistory, filled[0].Item!.id, 6, 1);
    }

    [Fact]
    public async Task A_watched_featured_hand_is_noted_and_a_watched_online_hand_is_answered_without_a_note()
    {
        var player = await Server.RegisterAsync();
        await UploadAsync(player, Tanyao);
        var id = (await ListAsync(player, tab: 1)).First(slot => slot is not null)!.id;

        await player.CallAsync(Endpoints.TVPicup.InsertTvWatchHistory, id, 6, 1);
        // Only the last value differs from the call before: 1 is stored as table_index, while 2
        // must be answered without error and add no row.
        await player.CallAsync(Endpoints.TVPicup.InsertTvWatchHistory, id, 6, 2);

        var notes = await Server.Database.TransactAsync(db => db.Query<int>("SELECT table_index FROM tv_watches"));
        Assert.Equal([1], notes);
    }

    [Fact]
    public async Task One_account_holds_one_slot_of_each_list_and_its_flood_hides_only_its_own_hands()
    {
        var (sora, flood) = (await Server.RegisterAsync("Sora"), await Server.RegisterAsync("Flood"));
        await UploadAsync(sora, Tenho);
        await UploadAsync(sora, Tanyao);
        // Flood's 8 uploads all come after Sora's 2, so Sora keeps a place only if each account is
        // held to one per list.
        for (var i = 0; i < 4; i++)
        {
            await UploadAsync(flood, Tenho);
            await UploadAsync(flood, Tanyao);
        }

        var (big, byYaku) = (await ListAsync(sora, tab: 0), await ListAsync(sora, tab: 1));

        Assert.Equal(["Flood", "Sora"], big.Select(hand => hand!.userName));
        // Empty slots are null and OfType drops them; the names are sorted because it doesn't
        // matter here which yaku each hand got.
        Assert.Equal(["Flood", "Sora"], byYaku.OfType<PaifuPicUpDto>().Select(hand => hand.userName).Order());
        Assert.Equal(2, await CountAsync($"SELECT COUNT(*) FROM picked_hands WHERE account_id = {sora.AccountId}"));
        Assert.Equal(
            0,
            await CountAsync("SELECT COUNT(*) FROM picked_hands WHERE hidden AND account_id = " + sora.AccountId)
        );
        Assert.Equal(8, await CountAsync($"SELECT COUNT(*) FROM picked_hands WHERE account_id = {flood.AccountId}"));
        var hidden = await CountAsync("SELECT MIN(id) FROM picked_hands WHERE hidden");
        Assert.NotEqual(0, hidden);
        // Watching a hidden hand must give no error, yet leave no note.
        await sora.CallAsync(Endpoints.TVPicup.InsertTvWatchHistory, hidden, 6, 0);
        Assert.Equal(0, await CountAsync("SELECT COUNT(*) FROM tv_watches"));
    }

    /// <summary>
    /// Plays a hand on the stacked wall until it has an outcome, taking the win at the offer
    /// numbered by wins and giving the default answer to the other questions. With wins at 2, the
    /// first offer of a tsumo is let go and the second taken.
    /// </summary>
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
            // The count rises only when a tsumo is offered, since && skips the increment
            // otherwise.
            var wanted = question.Offers.Contains(NakiType.TsumoAgari) && ++offered == wins;
            hand.Answer(wanted ? question.Take(NakiType.TsumoAgari) : question.Default);
        }
        Assert.NotNull(hand.Result!.WinOf(0));
        return hand.Table.Record;
    }

    /// <summary>What the game sends of a win, as its rules score it.</summary>
    private static Claim ClaimOf(ReproductionKyokuData record)
    {
        // The ! marks check nothing: a record whose replay gives seat 0 no win throws here, so a
        // damaged record needs a claim made beforehand.
        var tensu = RecordedPlay.PlayThrough(record)!.Result!.WinOf(0)!.Tensu;
        var flags = new PaifuHanemanInfo(tensu);
        return new(tensu.HanPoint, tensu.Point, flags.Yaku(), flags.Yakuman(), (int)tensu.ManganType);
    }

    private static Task UploadAsync(TestPlayer player, ReproductionKyokuData record) =>
        player.CallAsync(
            Endpoints.TVPicup.InsertPaifu,
            ClaimOf(record).Fields(record.GetStringFormat(oldReproductionUse: true))
        );

    private Task<int> CountAsync(string sql) => Server.Database.TransactAsync(db => db.Single<int>(sql));

    private static async Task<List<PaifuPicUpDto?>> ListAsync(TestPlayer player, int tab) =>
        (await player.Server.PostAsync(Endpoints.TVPicup.GetPaifuPicUp, tab)).paifuPicUpList!;

    private sealed record Claim(int Han, int Point, string Yaku, string Yakuman, int Limit)
    {
        /// <summary>
        /// The order is that of the endpoint's fields after the id, not of this record: data and
        /// Platform sit between Han and Point. As an object[] it fills the params array itself, one
        /// value per field.
        /// </summary>
        public object[] Fields(string data) => [Version, "", Han, data, Platform, Point, Yaku, Yakuman, Limit];
    }
}

/*
 * Pins the wire layout of the records to MessagePack bytes typed out as hex. The tests, grouped by
 * area of the protocol, hand Travels a filled record with its expected text, and Travels checks
 * both writing and reading against it. In the text the elements of an array stand for keys 0, 1, 2
 * and so on: 9x opens an array of x elements, a1 a text of one byte, ca a float, c0 is nil and ff
 * is -1. Keys that a test leaves unset show what a new record holds there, so a changed default
 * breaks a test as well.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Hub;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Wire;

namespace Korvessa.Protocol.Tests.Wire;

/// <summary>
/// Records against bytes written by hand. Our client and server share the declarations, so they would agree with each
/// other on a wrong key. Where it can, each value is its own key's number.
/// </summary>
public class RecordLayoutTests
{
    [Fact]
    public void Accounts()
    {
        Travels(new MessagePackObjectBase("no"), "91 a26e6f");
        // Nothing is set for key 0, yet its nil has to be sent, as it is what puts user at key 1
        // and serverDateTime at key 2.
        Travels(
            new UserJson
            {
                user = new()
                {
                    generateId = "0",
                    insertDateTime_s = "1",
                    account_status = 2,
                },
                serverDateTime = "2",
            },
            "93 c0 93 a130 a131 02 a132"
        );
        // The empty error goes as a0 and so stays distinct from nil, c0. The length in a text
        // header counts UTF-8 bytes and not letters: 東 takes three, hence a3 e69db1.
        Travels(
            new DeviceChangeJson
            {
                error = "",
                name = "1",
                password = "2",
                expirationDatetime = "3",
                errorCode = 4,
                dto = new()
                {
                    senseki = "0",
                    getsureikai_senseki = "1",
                    senseki_10 = "2",
                    settei = "3",
                    icon_record = "4",
                    daily_challenge = "5",
                    name = "東",
                },
                diarySaveData = "6",
            },
            "97 a0 a131 a132 a133 04 97 a130 a131 a132 a133 a134 a135 a3e69db1 a136"
        );
        Travels(new SaveJson { error = "", diarySaveData = "2" }, "93 a0 c0 a132");
        Travels(new RestoreJson { restore = 1 }, "92 c0 01");
        // Refused is 1 on the wire, so a renumbered constant would show up here.
        Travels(new DeleteRequestMpo { errorCode = DeleteRequestMpo.Refused }, "92 c0 01");
    }

    [Fact]
    public void Services()
    {
        Travels(
            new AdJson
            {
                adList =
                [
                    new()
                    {
                        // Three numbers in this record lie just past the edge of a shorter form.
                        // One byte holds up to 127, so 128 becomes cc80; it holds down to -32, so
                        // -33 becomes d0df; and 65536 no longer fits in 16 bits and becomes
                        // ce00010000.
                        spot = 128,
                        type = -33,
                        active = true,
                        percent = 65536,
                        language = "4",
                    },
                ],
            },
            "92 c0 91 95 cc80 d0df c3 ce00010000 a134"
        );
        // Fifteen elements are the most that a one-byte header, 9f, can announce. The texts name
        // their key as a hex digit: a is key 10, b is 11 and e is 14.
        Travels(
            new IncentiveDto
            {
                spot = 1,
                firstView = 4,
                last = true,
                interval = -1,
                textNg = "a",
                url = "b",
                end = "e",
            },
            "9f 00 01 c2 c0 04 c3 ff c0 c0 c0 a161 a162 c0 c0 a165"
        );
        Travels(new FeedBackJson { result = 1 }, "92 c0 01");
        Travels(
            new TwitterJson
            {
                AuthorizeUri = "1",
                request_token = "2",
                access_token = "3",
                access_token_secret = "4",
                consumerKey = "5",
                consumerSecret = "6",
            },
            "97 c0 a131 a132 a133 a134 a135 a136"
        );
    }

    [Fact]
    public void Hub()
    {
        // Shared by the messages below that carry a member. The 94 at key 5 opens the status:
        // true, 3.0, 13.0 and NoResponse as 04. A whole float keeps its five-byte form, while rate
        // is an integer in this record and goes as 01.
        const string Member = "99 a130 01 02 03 a134 94 c3 ca40400000 ca41500000 04 06 07 08";
        var status = new GameStatus
        {
            isMyTurn = true,
            onePlayLifeTime = 3,
            reserveLifeTime = 13,
            connectType = ConnectType.NoResponse,
        };
        var member = new RoomMember("0", rate: 1, grade: 2, playerId: 3, "4", status, icon: 6, degree: 7, paid: 8);

        Travels(new JoinResult(member, Rule: "1", CpuNum: 2), $"93 {Member} a131 02");
        // A null inside a list is sent as c0 and keeps its place, so CommandList still counts two
        // elements.
        Travels(new ActResponse([member], CommandList: ["1", null]), $"92 91 {Member} 92 a131 c0");
        Travels(new ResultResponse("0", NextKyokuWaitTime: 1.5f, Shukyoku: true), "93 a130 ca3fc00000 c3");
        // Playing goes as 01, and the empty list at the end as 90 rather than nil.
        Travels(
            new KyokuInit("0", KyokuState.Playing, DefaultUserHaveTime: 2, OnePlayTime: 3, OnePlayUseHaveTime: 4, []),
            "96 a130 01 ca40000000 ca40400000 ca40800000 90"
        );
        // The layout is that of JoinResult, so the bytes alone do not tell the two apart.
        Travels(new ComebackResult(member, Rule: "1", CpuNum: 2), $"93 {Member} a131 02");
        Travels(new JoinResponse([member]), $"91 91 {Member}");
        // nextKyokuWaitTime is an integer here, 01, whereas ResultResponse sends its
        // NextKyokuWaitTime as a float, ca3fc00000 for 1.5.
        Travels(new KyokuResult("0", nextKyokuWaitTime: 1), "92 a130 01");
        Travels(new CommandList("0"), "91 a130");
    }

    [Fact]
    public void Lobby()
    {
        // dc003d announces 61 elements, as a one-byte header ends at 15. To find a place, note
        // that the pieces of the text start at keys 0, 3, 19, 35, 42 and 58. Durations go as ticks
        // of 100 nanoseconds: the hour in restTime is 36,000,000,000 and needs the 64-bit form cf,
        // while the second in timeTicket is 10,000,000, or ce00989680. The unset keys 14, 15, 30,
        // 31, 53 and 54 are ff, the -1 that a new record starts with.
        Travels(
            new OnlineJson
            {
                coin = 1,
                eventId = 3,
                restTime = TimeSpan.FromHours(1),
                rate = 10,
                grade = 11,
                lc = 16,
                eventIdHan = 19,
                dailyTicketHan = 25,
                getInceHan = 34,
                server_no = 36,
                friendServerNo = 38,
                daily_coin_video = 2,
                vipHan = 41,
                eventIdSan = 42,
                kyokuMinSan = 47,
                mstRoomDtoListSan = [],
                vipSan = 58,
                timeTicket = new() { tpUpEndTime = TimeSpan.FromSeconds(1) },
                battlePassGetRates = [new() { type = BattlePassRateGetType.Paid, get_rate = 1 }],
            },
            "dc003d c0 01 c0"
                + " 03 cf0000000861c46800 c0 c0 00 00 00 0a 0b c0 c0 ff ff 10 c0 00"
                + " 13 00 c0 c0 00 00 19 00 00 c0 c0 ff ff 00 c0 22"
                + " c0 24 00 26 ca40000000 00 29"
                + " 2a 00 c0 c0 00 2f 00 00 00 c0 90 ff ff 00 c0 00"
                + " 3a 92 00 ce00989680 91 92 05 01"
        );
        // Two keys are left unset: key 0 is a number and goes as 00, key 3 can be null and goes as
        // c0.
        Travels(
            new MstRoomDto
            {
                active = 1,
                name = "2",
                rate = 4,
                grade = 5,
                need_coin = 6,
                server_no = 7,
                is_or = 8,
                deses = ["9"],
            },
            "9a 00 01 a132 c0 04 05 06 07 08 91a139"
        );
        // name is filled in but has no place among the seven elements. Reading cannot bring it
        // back, and the second check in Travels still holds because it compares bytes and not
        // records.
        Travels(
            new MstGradeDto
            {
                id = 0,
                active = 1,
                need = 2,
                p1 = 3,
                p2 = 4,
                p3 = 5,
                p4 = 6,
                name = "not sent",
            },
            "97 00 01 02 03 04 05 06"
        );
        // 300 is more than one byte holds, so volume takes the 16-bit form cd012c.
        Travels(
            new MstPlayIncentiveDto
            {
                num = 1,
                type = 2,
                volume = 300,
            },
            "93 01 02 cd012c"
        );
        // The inner dc001f announces 31 elements, keys 0 to 30. rate and the averages at keys 23
        // to 27 are floats, so 23 goes as ca41b80000, while the totals are integers and
        // max_winning, 22, is simply 16 in hex.
        Travels(
            new UserOnlineJson
            {
                userOnline = new()
                {
                    name = "1",
                    icon = 2,
                    rate = 3,
                    grade = 4,
                    kyoku = 5,
                    total_rank = 6,
                    total_kyoku = 7,
                    total_tensu = 8,
                    total_top = 9,
                    total_second = 10,
                    total_rentai = 11,
                    total_hora = 12,
                    total_hora_tensu = 13,
                    total_mangan = 14,
                    total_haneman = 15,
                    total_baiman = 16,
                    total_sanbaiman = 17,
                    total_kazoeyakuman = 18,
                    total_yakuman = 19,
                    total_hoju = 20,
                    total_reach = 21,
                    max_winning = 22,
                    average_top = 23,
                    average_rentai = 24,
                    average_rank = 25,
                    average_tensu = 26,
                    average_hora = 27,
                    total_battle_count = 28,
                    degree = 29,
                    paid_battlepass = 30,
                },
            },
            "92 c0 dc001f 00 a131 02 ca40400000 04 05 06 07 08 09 0a 0b 0c 0d 0e 0f 10 11 12 13 14 15 16"
                + " ca41b80000 ca41c00000 ca41c80000 ca41d00000 ca41d80000 1c 1d 1e"
        );
        // Key 2 is an unset number between the list and delaySec, hence the 00 before the 03.
        // Period goes as 01.
        Travels(
            new ManagerJson
            {
                managementList =
                [
                    new()
                    {
                        active = true,
                        type = ManagerType.Period,
                        end_time = "4",
                    },
                ],
                delaySec = 3,
            },
            "94 c0 91 95 c3 01 c0 c0 a134 00 03"
        );
        // The three VIP times travel as texts, a133 to a135, and not as durations.
        Travels(
            new OnlineUserJson
            {
                onlineUserDto = new()
                {
                    ban = 1,
                    ban_name_check = 2,
                    vip_tonpuu_datetime_s = "3",
                    vip_hanchan_datetime_s = "4",
                    vip_sanma_datetime_s = "5",
                },
            },
            "92 c0 96 00 01 02 a133 a134 a135"
        );
    }

    [Fact]
    public void Standings()
    {
        // The ranks are floats just as the points are, so even a rank of 1 takes five bytes,
        // ca3f800000.
        Travels(
            new OneKyokuRankJson
            {
                a_rank = 1,
                a_tensu = 2,
                m_rank = 3,
                m_tensu = 4,
            },
            "95 c0 ca3f800000 ca40000000 ca40400000 ca40800000"
        );
        // The inner records are read from four elements but written with six, as the writer also
        // sends the keys that the short message lacked, here as nil. Their last number, 2, 4 or 5,
        // is the key of the outer list that holds them. A null list goes as c0 and an empty one as
        // 90, so getsureiKai and onlineRanking differ on the wire.
        Travels(
            new SpecialRankingJson
            {
                getsureiKai = null,
                getsureiKaiHanchan = [Hex.Read<GetsureiKaiRankingJson>("94 c0 c0 c0 02")],
                onlineRanking = [],
                onlineRankingHanchan = [Hex.Read<OnlineRankingJson>("94 c0 c0 c0 04")],
                onlineRankingSanmaHanchan = [Hex.Read<OnlineRankingJson>("94 c0 c0 c0 05")],
            },
            "96 c0 c0 91 96 c0 c0 c0 02 c0 c0 90 91 96 c0 c0 c0 04 c0 c0 91 96 c0 c0 c0 05 c0 c0"
        );
    }

    [Fact]
    public void Rankings()
    {
        // The inner record has 22 elements, 16 in hex. average_rank holds 2 although its key is
        // 18, so its ca40000000 follows the zero floats of keys 15 to 17. After myRank, key 4 is
        // not set here, but a new record already holds a nested one there, with an empty list and
        // two nils: 93 90 c0 c0.
        Travels(
            new OnlineRankingJson
            {
                myRankingDto = new()
                {
                    rate = 3,
                    winning = 6,
                    total_yakuman = 14,
                    average_rank = 2,
                    degree = 20,
                },
                myRank = 3,
            },
            "96 c0 90 dc0016 00 c0 00 ca40400000 00 00 06 00 00 00 00 00 00 00 0e"
                + " ca00000000 ca00000000 ca00000000 ca40000000 ca00000000 14 00"
                + " 03 93 90 c0 c0 c0"
        );
        // ud has just tp set, at key 2, and the ff on both sides shows that its other numbers
        // start at -1. TicketPiece goes as 01, and 50 is 32 in hex.
        Travels(
            new MstPickUpRankingRewardJson
            {
                pr = new()
                {
                    r = 3,
                    rt = RewardType.TicketPiece,
                    rn = 50,
                },
                ud = new() { tp = 2 },
            },
            "93 90 93 03 01 32 95 ff ff 02 ff ff"
        );
    }

    [Fact]
    public void Tournament()
    {
        // Keys 13 to 24 repeat the shape of keys 1 to 12, and the wider gaps in the text mark
        // where each run ends. A Han member thus sits 12 above its twin: eventId is 1 and
        // eventIdHan 13, lc is 11 and lcHan 23. ban at 25 and an unset number at 26 bring the
        // count to 27, or 1b.
        Travels(
            new GetsureiKaiJson
            {
                eventId = 1,
                ticket = 3,
                lc = 11,
                eventIdHan = 13,
                lcHan = 23,
                ban = 25,
            },
            "dc001b c0 01 00 03 00 c0 c0 00 00 ff ff 0b c0  0d 00 00 00 c0 c0 00 00 ff ff 17 c0  19 00"
        );
        Travels(
            new ConvertTicketJson
            {
                c = 1,
                t = 2,
                tP = 3,
                nP = 4,
            },
            "95 c0 01 02 03 04"
        );
        // rankAverage and the averages at keys 14 to 17 are floats, while the numbers from kyoku
        // to total_yakuman are integers, totalTensu among them.
        Travels(
            new GetsureiKaiRankingJson
            {
                myRankingDto = new()
                {
                    name = "1",
                    icon = 2,
                    rankAverage = 3,
                    kyoku = 4,
                    totalTensu = 5,
                    winning = 6,
                    total_top = 7,
                    total_mangan = 8,
                    total_haneman = 9,
                    total_baiman = 10,
                    total_sanbaiman = 11,
                    total_kazoeyakuman = 12,
                    total_yakuman = 13,
                    average_top = 14,
                    average_rentai = 15,
                    average_tensu = 16,
                    average_hora = 17,
                },
                myRank = 3,
                pr = null,
            },
            "96 c0 90 dc0012 00 a131 02 ca40400000 04 05 06 07 08 09 0a 0b 0c 0d"
                + " ca41600000 ca41700000 ca41800000 ca41880000 03 c0 c0"
        );
        // Many names are those of the userOnline record in Lobby, but at other keys: total_top is
        // 6 here and 9 there, average_top 20 and 23. Numbers copied from one test to the other
        // would therefore be wrong. The averages close the inner record as floats, and rate, grade
        // and the list follow in the outer one.
        Travels(
            new UserGetsureiKaiJson
            {
                userGetsureiKai = new()
                {
                    rank = 1,
                    kyoku = 2,
                    total_rank = 3,
                    total_kyoku = 4,
                    total_tensu = 5,
                    total_top = 6,
                    total_hora = 7,
                    total_hoju = 8,
                    total_reach = 9,
                    total_second = 10,
                    total_battle_count = 11,
                    total_hora_tensu = 12,
                    total_mangan = 13,
                    total_haneman = 14,
                    total_baiman = 15,
                    total_sanbaiman = 16,
                    total_kazoeyakuman = 17,
                    total_yakuman = 18,
                    max_winning = 19,
                    average_top = 20,
                    average_rentai = 21,
                    average_rank = 22,
                    average_tensu = 23,
                    average_hora = 24,
                },
                rate = 2,
                grade = 3,
                rankInList = [4],
            },
            "95 c0 dc0019 00 01 02 03 04 05 06 07 08 09 0a 0b 0c 0d 0e 0f 10 11 12 13"
                + " ca41a00000 ca41a80000 ca41b00000 ca41b80000 ca41c00000 02 03 91 04"
        );
    }

    [Fact]
    public void Records()
    {
        // Keys 2 and 4 are lists that a new record starts with empty, so they go as 90 although
        // nothing sets them.
        Travels(
            new PaifuJson
            {
                userId = 1,
                paifuDtoHan =
                [
                    new()
                    {
                        userInfo = "1",
                        name = "2",
                        data = "4",
                        insertDatetime = "5",
                    },
                ],
            },
            "95 c0 01 90 91 96 00 a131 a132 c0 a134 a135 90"
        );
        // The c0 at the end is key 7, which is unset but still sent, as the array runs to the
        // highest key whatever the record holds.
        Travels(
            new PaifuPicUpDto
            {
                ver = "1",
                han = 3,
                data = "4",
                filterYaku = "5",
                userName = "6",
            },
            "98 00 a131 c0 03 a134 a135 a136 c0"
        );
    }

    [Fact]
    public void Progression()
    {
        // 90 seconds are 900,000,000 ticks, which fit in 32 bits, so this duration goes as
        // ce35a4e900 and not in the cf form that the hour in Lobby needs. The size of the number
        // decides the form, not the type of the member.
        Travels(
            new BattlePassSeasonDto
            {
                name = "1",
                endDateTimeSpan = TimeSpan.FromSeconds(90),
                names = ["4"],
            },
            "95 00 a131 c0 ce35a4e900 91a134"
        );
        // In d the keys 0 and 2 are unset and start at -1, hence ff 01 ff 03. In e the enums go as
        // their numbers, DoraCount as 07 and BattlePassRate as 0b, so renumbering either would
        // fail here.
        Travels(
            new DailyChallengeBattlePassJson
            {
                d = new() { c2 = 1, e = 3 },
                e = new()
                {
                    ct = DailyChallengeType.DoraCount,
                    cn = 2,
                    rt = RewardType.BattlePassRate,
                    rn = 4,
                },
                tpUp = 6,
                p = [0, 2, 5],
            },
            "98 c0 95 ff 01 ff 03 c0 90 95 00 07 02 0b 04 c0 00 06 93 00 02 05"
        );
        // A record with a single key is still an array, so the reward 300 is 91 cd012c inside the
        // list's own 91. Keys 5 and 6 are unset and nil, and the empty list at key 7 goes as 90.
        Travels(
            new BattlePassJson
            {
                userData = new() { rate = 1, paid = 2 },
                battlePassRewardList =
                [
                    new()
                    {
                        season_id = 1,
                        paid = 2,
                        get_level = 3,
                        item_type = RewardType.HanchanTicket,
                        item_volume = 5,
                    },
                ],
                battlePassGetRewardList = [new() { reward_id = 300 }],
                battlePassMstLevelList =
                [
                    new()
                    {
                        battlepass_level = 1,
                        reach_rate = 2,
                        additional = 3,
                    },
                ],
                getOldSeasonRewardAdditional = [],
            },
            "98 c0 93 00 01 02 91 96 00 01 02 03 04 05 91 91 cd012c 91 94 00 01 02 03 c0 c0 90"
        );
        Travels(
            new NewsJson
            {
                news =
                [
                    new()
                    {
                        // GetsureiKaiHome is 2 and Setting is 6, so each enum repeats the byte
                        // before it: 02 02 is sort and type, 06 06 is image and jump. The a and b
                        // at the end again name keys 10 and 11.
                        active = 1,
                        sort = 2,
                        type = NewsType.GetsureiKaiHome,
                        title = "4",
                        text = "5",
                        image = 6,
                        jump = JumpType.Setting,
                        min_ver = "8",
                        max_ver = "9",
                        titles = ["a"],
                        texts = ["b"],
                    },
                ],
            },
            "92 c0 91 9c 00 01 02 02 a134 a135 06 06 a138 a139 91a161 91a162"
        );
    }

    [Fact]
    public void Economy_and_shops()
    {
        // restTimeCoinShop is a float and goes as ca40000000, unlike the restTime of OnlineJson,
        // which is a duration in ticks.
        Travels(
            new TicketJson
            {
                restTimeCoinShop = 2,
                ticketPiece = 4,
                needPiece = 6,
                coin = 8,
                getCoin = 9,
            },
            "9b c0 ca00000000 ca40000000 ca00000000 04 00 06 00 08 09 90"
        );
        // todayBonus is a record of two elements, 92 00 01, so the 03 after it is already
        // loginCount.
        Travels(
            new CoinJson
            {
                todayBonus = new() { volume = 1 },
                loginCount = 3,
                icon = 4,
                coin = 5,
                degree = 8,
            },
            "99 c0 90 92 00 01 03 04 05 00 00 08"
        );
        // Free and Success are both -1 and go as ff. int.MinValue, the int with just its highest
        // bit set, takes the signed form d2 80000000, so that bit has to survive the trip as a
        // sign.
        Travels(
            new IconJson
            {
                iconList =
                [
                    new()
                    {
                        original = 2,
                        buy = 3,
                        category = IconCategory.Free,
                        need = 5,
                        color = 8,
                    },
                ],
                bitList = [int.MinValue],
                result = IconResult.Success,
                oRankIn = 5,
            },
            "98 c0 91 99 00 00 02 03 ff 05 00 c0 08 91 d280000000 ff 00 05 00 c0"
        );
        // BattlePassReward is 1, so of the two 01 bytes the first is sort_id and the second
        // buy_type. NotHavePoint goes as 03, and the -2 in bitList fits in one byte, fe.
        Travels(
            new DegreeJson
            {
                degreeList =
                [
                    new()
                    {
                        sort_id = 1,
                        buy_type = DegreeBuyType.BattlePassReward,
                        buy = 3,
                        category = DegreeCategory.Free,
                        need = 5,
                        ver = "6",
                        color = 7,
                    },
                ],
                bitList = [-2],
                result = DegreeResult.NotHavePoint,
                degreePoint = 4,
            },
            "95 c0 91 98 00 01 01 03 ff 05 a136 07 91 fe 03 04"
        );
    }

    /// <summary>
    /// The text must spell out the whole message, unset keys included; the spaces merely group the
    /// bytes.
    /// </summary>
    private static void Travels<T>(T record, string hex)
    {
        Assert.Equal(Hex.Bytes(hex), WireCodec.Encode(record));
        // Reading is judged by writing the result again, which avoids comparing records. A value
        // that the reader dropped or put under another key gives different bytes, unless it was
        // zero or equal to its neighbour, and this is where distinct values in the tests pay off.
        Assert.Equal(Hex.Bytes(hex), WireCodec.Encode(Hex.Read<T>(hex)));
    }
}

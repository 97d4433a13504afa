/*
 * Checks the comma-separated text that ServerHistoryData makes of a finished hand, comparing its
 * columns by position. Each test plays a scripted hand to its end in a Japanese client and only
 * then builds the text from the director's state: one wins by tsumo, the other ends in a
 * nine-terminals draw. xUnit creates the class anew for each test, so the game field is not shared
 * between them.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Game;
using Korvessa.Client.Records.Uploads;
using Korvessa.Client.Table.Results;
using Korvessa.Client.Tests.Game;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Records;

public sealed class HandSummaryTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { Language = LANGUAGE.Japanese });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_users_win_is_summed_up_in_thirty_one_columns()
    {
        var director = game.PlayOn(HandRecords.Complete());
        game.AwaitQuestion(director);
        game.ClickText(ArtTexts.Tsumo);
        game.RunUntil(() => director.Results is not null);

        var line = new ServerHistoryData(director).GetHistoryString();
        // The split holds only while no column contains a comma of its own; one more would shift
        // the later positions and break the count of 31.
        var columns = line.Split(',');

        Assert.Equal(31, columns.Length);
        Assert.Equal(["自分ツモ", "75000", "48000"], columns[..3]);
        // Ranges leave out their end: 10..11 is column 10 alone and 13..18 is five columns, six
        // values together.
        Assert.Equal(["S4", "1", "0", "役満", "", ""], columns[10..11].Concat(columns[13..18]));
        Assert.Equal(3, columns[18].Split('_').Length);
        Assert.Equal(["M2M3M4P4P5P5P5P6S2S3S6S7S8", "", ""], columns[19..22]);
        Assert.Equal(["縦", "再", "オフライン", "", "", "", ""], columns[22..29]);
        Assert.Equal(new string('×', 50), columns[29]);
        // The last column has 25 places, and the dot stands at the place equal to the yakuman's
        // number, so renumbering YakuManName moves it.
        Assert.Equal(
            string.Concat(Enumerable.Range(0, 25).Select(at => at == (int)YakuManName.Tenho ? '●' : '×')),
            columns[30]
        );
    }

    [Fact]
    public void A_drawn_hand_has_no_win_no_tiles_won_on_and_no_discards()
    {
        var director = game.OpenTable(() =>
            MahjongManager.InitializeReproductionPlayMode(HandRecords.NineTerminals().After(1, NakiType.KyushuKyuhai))
        );
        game.RunUntil<PointChengeDialog>();

        var columns = new ServerHistoryData(director).GetHistoryString().Split(',');

        Assert.Equal(["流局", "27000", "0", "0", "0"], columns[..5]);
        Assert.Equal(("", "", ""), (columns[10], columns[21], columns[23]));
        Assert.Equal(new string('×', 50) + "," + new string('×', 25), string.Join(',', columns[29..]));
    }
}

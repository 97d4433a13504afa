/*
 * Checks that each picture SpriteManager hands out exists, shows something and differs from the
 * others it could be confused with. The tests collect sprites by group and pass them to
 * AssertDrawnAndDistinct, which renders them and compares their pixels. Further tests cover the
 * tiles' corner numbers, the change of language, the fallbacks for unknown values and the names of
 * the grades. Localization.Initialize switches the language for the running game, so lettered
 * sprites must be fetched after it.
 */
using System.Text.RegularExpressions;
using Korvessa.Client.App.Languages;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;
using static Korvessa.Client.App.Sprites.SpriteManager;

namespace Korvessa.Client.Tests.App.Sprites;

public sealed class SpriteManagerTests : IDisposable
{
    /// <summary>
    /// Together with the names of the special draws, these must be exactly the names in
    /// LocalizedTextSpriteName; a picture added there has to be added here too.
    /// </summary>
    private const string WordNames =
        "chi pon kan reach ron tsumo tenpai noten tx_nagasimangan toncha nancha shacha peicha rank1 rank2 rank3 rank4 "
        + "mangan haneman baiman sanbaiman kazoeyakuman yakuman daburuyakuman logo_1_1 logo_1_2 logo_1_3 "
        + "scoreboard_east scoreboard_south scoreboard_west scoreboard_north";

    /// <summary>
    /// Each of these is checked alone, for being drawn, and is not compared with the rest.
    /// </summary>
    private const string ControlNames =
        "icon_movie icon_movie_2 icon_movie_3 offerwall_coin offerwall_ticket "
        + "bt_3_1 bt_3_2 bt_3_3 bt_4_1 bt_4_2 bt_5_1 bt_5_2 bt_8_1 bt_8_2";

    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LANGUAGE.Japanese)]
    [InlineData(LANGUAGE.English)]
    [InlineData(LANGUAGE.Chinese)]
    [InlineData(LANGUAGE.Taiwanese)]
    public void Every_lettered_picture_is_there_and_unlike_the_others(LANGUAGE language)
    {
        Localization.Initialize(language);
        string[] words = [.. WordNames.Split(' '), .. SpecialRyukyokuUtil.RyukyokuSpriteStrings];
        var titles = Enumerable.Range(1, UserDegreeCount).ToList();

        // Sorting both sides makes the order irrelevant, but a missing, extra or doubled name
        // still fails.
        Assert.Equal(words.Order(), LocalizedTextSpriteName.Order());
        Assert.All(titles, title => Assert.NotNull(Localization.Table.Find(ArtTexts.PlayerTitle(title), language)));
        Assert.All(ControlNames.Split(' '), name => AssertDrawnAndDistinct([GetText(name)]));
        // All groups go into one call, so a title may not look like a grade or a reward either.
        // HanchanTicket is left out of the comparison, and the coin's other form must differ from
        // its usual one.
        AssertDrawnAndDistinct([
            .. words.Select(GetText),
            .. titles.Select(GetUserDegreeSprite),
            .. Enumerable.Range(0, GradeCount).Select(GetGradeSprite),
            .. TakuNames.Select(name => GetTakuImageSprite(name, color: true)),
            .. TakuNames.Select(name => GetTakuImageSprite(name, color: false)),
            .. Enum.GetValues<RewardType>()
                .Except([RewardType.HanchanTicket])
                .Select(type => GetRewardItemSprite(type)),
            GetRewardItemSprite(RewardType.Coin, otherType: true),
        ]);
    }

    [Fact]
    public void Every_picture_without_words_is_there_and_unlike_the_others()
    {
        // These are 37 tiles: ten in each of three suits, counting the 0, and seven honours. With
        // a back for each of the four sets, that makes 152 tile pictures.
        var tiles = HaiNotation.Parse("1234506789m1234506789p1234506789s1234567z");

        // Glyphs and Artwork are read by reflection, so a new property joins the check by itself,
        // but it has to be a static Sprite. The All category is filtered out because it has no
        // icon.
        AssertDrawnAndDistinct([
            .. new[] { Hai, HaiFront, HaiFace, HaiSideways }.SelectMany(set => tiles.Select(set.Of).Append(set.Back)),
            .. Enumerable.Range(1, UserIconCount).Select(GetUserIconSprite),
            .. Enumerable.Range(0, BackGroundCount).Select(GetBackGroundSprite),
            .. Enum.GetValues<GameType>().Select(GetRateIcon),
            .. Enum.GetValues<DiaryCategory>().Where(category => category > DiaryCategory.All).Select(GetDiaryIcon),
            .. typeof(Glyphs)
                .GetProperties()
                .Concat(typeof(Artwork).GetProperties())
                .Select(property => (Sprite?)property.GetValue(null)),
            GetIconFrame(isPaid: true),
            GetIconFrame(isPaid: false),
        ]);
    }

    [Fact]
    public void Every_numbered_face_carries_its_number_in_a_corner_that_its_markings_leave_clear()
    {
        const string SvgNamespace = "http://www.w3.org/2000/svg";
        // The number stands in the top right corner of a 60 x 80 face; the face is drawn four times as large.
        const int Scale = 4;
        // A river tile is about 24 units wide, and a digit needs about 5.5 pixels of height to be read there. A
        // character's own numeral names it, so only circles and bamboos need their corner number that large.
        const float RiverScale = 24f / 60;
        const float ReadableHeight = 5.5f;
        using var folder = new TemporaryFolder("faces");
        string[] faces = [.. "mps".SelectMany(suit => Enumerable.Range(0, 10).Select(number => $"{number}{suit}"))];

        Assert.All(
            faces,
            face =>
            {
                var text = File.ReadAllText(Assets.PathOf($"art/tiles/marks/{face}.svg"));
                // The lazy match ends at the first closing tag, so the number's group may not
                // contain another group. Singleline lets it run over several lines.
                var index = Regex.Match(text, @"<g class=""index"".*?</g>", RegexOptions.Singleline).Value;
                var markings = Draw($"{face}-markings", text.Replace(index, ""));
                // The number is drawn alone with the same view box and size as the markings, so
                // that a pixel position means the same place in both pictures.
                var number = Draw(
                    $"{face}-number",
                    $"<svg xmlns=\"{SvgNamespace}\" viewBox=\"0 0 60 80\">{index}</svg>"
                );
                // Left and top start at the largest int so that the first inked pixel sets them.
                // The right edge is not tracked, since the corner is searched as far as the edge
                // of the face.
                var (inked, left, top, bottom) = (0, int.MaxValue, int.MaxValue, 0);
                for (var y = 0; y < 80 * Scale; y++)
                for (var x = 0; x < 60 * Scale; x++)
                    if (number[x, y].A > 0)
                        (inked, left, top, bottom) = (
                            inked + 1,
                            Math.Min(left, x),
                            Math.Min(top, y),
                            Math.Max(bottom, y)
                        );
                // In the 240 x 320 drawing the number must begin at x 160 or later and end above y
                // 80, so it stays in the right third and the top quarter. The ink minimum rules
                // out a stray speck.
                Assert.True(
                    inked > 200 && left >= 40 * Scale && bottom < 20 * Scale,
                    $"{face} has no number in its corner."
                );
                var crowded = 0;
                // The area to keep clear spans the number's own rows, from its left edge to the
                // right edge of the face.
                for (var y = top; y <= bottom; y++)
                for (var x = left; x < 60 * Scale; x++)
                    crowded += markings[x, y].A > 0 ? 1 : 0;
                Assert.True(crowded == 0, $"{face}'s markings reach into its corner.");
                // Drawn pixels are divided by 4 to give face units and then scaled by 0.4 for the
                // river. A digit 55 pixels high is 13.75 units and just reaches 5.5.
                var riverHeight = (bottom - top + 1f) / Scale * RiverScale;
                Assert.True(
                    face[1] == 'm' || riverHeight >= ReadableHeight,
                    $"{face}'s number is {riverHeight:0.0} px high in the river."
                );
            }
        );

        // Sprite.Load takes a path, so the changed drawing is first written to the temporary
        // folder.
        Picture Draw(string name, string svg)
        {
            var file = Path.Combine(folder.Path, $"{name}.svg");
            File.WriteAllText(file, svg);
            return Picture.Of(Sprite.Load(file), 60 * Scale, 80 * Scale);
        }
    }

    [Fact]
    public void Lettered_pictures_follow_a_change_of_language()
    {
        var english = GetUserDegreeSprite(3);

        Localization.Initialize(LANGUAGE.Taiwanese);
        AssertDrawnAndDistinct([english, GetUserDegreeSprite(3)]);

        Localization.Initialize(LANGUAGE.English);
        // Same, not merely equal: going back to a language must return the sprite object handed
        // out before.
        Assert.Same(english, GetUserDegreeSprite(3));
    }

    [Fact]
    public void Ranks_and_limits_are_the_word_pictures_of_their_names()
    {
        // Ranks count from 0 while their pictures count from 1, and the name is found in capitals
        // as well.
        Assert.Same(GetText("RANK1"), GetRankSprite(0));
        // The leading space makes Split yield an empty first name, whose picture is null; it pairs
        // with the first ManganType, which has no picture either.
        Assert.Equal(
            " mangan haneman baiman sanbaiman kazoeyakuman yakuman daburuyakuman".Split(' ').Select(GetText),
            Enum.GetValues<ManganType>().Select(GetManganTypeSprite)
        );
    }

    [Fact]
    public void What_is_unknown_gets_a_stand_in_or_nothing()
    {
        // Both sides of each range are tried. A grade falls back to the last one, icons and
        // titles, which count from 1, to the first, and a cloth to number 0.
        Assert.All([-1, GradeCount], grade => Assert.Same(GetGradeSprite(GradeCount - 1), GetGradeSprite(grade)));
        Assert.All([0, UserIconCount + 1], icon => Assert.Same(GetUserIconSprite(1), GetUserIconSprite(icon)));
        Assert.All([0, UserDegreeCount + 1], title => Assert.Same(GetUserDegreeSprite(1), GetUserDegreeSprite(title)));
        Assert.All([-1, BackGroundCount], cloth => Assert.Same(GetBackGroundSprite(0), GetBackGroundSprite(cloth)));
        Assert.Same(GetRewardItemSprite(RewardType.TicketPiece), GetRewardItemSprite(0));
        Assert.Same(GetTakuImageSprite("初心者卓", color: true), GetTakuImageSprite("lounge", color: true));
        Assert.All([GetText(""), GetRankSprite(-1), GetRankSprite(4), GetDiaryIcon(DiaryCategory.All)], Assert.Null);
    }

    [Theory]
    [InlineData(LANGUAGE.Japanese, "10級,1級,初段,二段,十段")]
    [InlineData(LANGUAGE.English, "10 Kyu,1 Kyu,1 Dan,2 Dan,10 Dan")]
    public void Kyu_count_down_and_dan_count_up(LANGUAGE language, string names)
    {
        Localization.Initialize(language);

        // Grades 0 to 9 are kyu, 10 minus the grade, so 9 is 1 kyu. From 10 on they are dan, the
        // grade minus 9, so 11 is 2 dan and 19 is 10 dan.
        Assert.Equal(names.Split(','), new[] { 0, 9, 10, 11, 19 }.Select(GradeName.Of));
    }

    /// <summary>
    /// Renders each sprite at 64 x 64 and compares pixels, so two files with the same drawing count
    /// as duplicates.
    /// </summary>
    private void AssertDrawnAndDistinct(Sprite?[] sprites)
    {
        Assert.All(sprites, Assert.NotNull);
        var pictures = sprites.Select(sprite => Picture.Of(sprite!, 64, 64).Pixels.ToArray()).ToList();

        // A missing file may still yield a sprite, so the log is searched as well; it covers the
        // whole game so far and not just these sprites.
        Assert.DoesNotContain(game.LogEntries, entry => entry.IsMissingAsset);
        Assert.All(pictures, pixels => Assert.Contains(pixels, channel => channel > 0));
        // Arrays compare by reference, so the pixels are turned into strings, which compare by
        // content.
        Assert.Distinct(pictures.Select(Convert.ToBase64String));
    }
}

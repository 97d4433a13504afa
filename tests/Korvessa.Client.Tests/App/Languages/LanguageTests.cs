/*
 * Checks how the client picks its language and how a change reaches what is already on the stage.
 * Language.OfCulture and Language.SetLanguage settle the first language from the culture and the
 * saved key; Language.Change then has to update labels, images and the font script. The remaining
 * tests cover missing keys, line-break guarding, release of destroyed images and the names the
 * rules give to hands. The language outlives a single label or image, so each test runs in a
 * ScriptedGame that is disposed after it.
 */
using System.Runtime.CompilerServices;
using Korvessa.Client.App.Languages;
using Korvessa.Client.App.Storage;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Rules;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Tests.App.Languages;

public sealed class LanguageTests : IDisposable
{
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A script tag outranks the region: zh-HK gives Taiwanese, but zh-Hans-HK gives Chinese. A
    /// Japanese culture starts in English, as does an empty name.
    /// </summary>
    [Theory]
    [InlineData("en-GB", LANGUAGE.English)]
    [InlineData("ja-JP", LANGUAGE.English)]
    [InlineData("", LANGUAGE.English)]
    [InlineData("zh-SG", LANGUAGE.Chinese)]
    [InlineData("zh-Hans-HK", LANGUAGE.Chinese)]
    [InlineData("zh-HK", LANGUAGE.Taiwanese)]
    [InlineData("zh-Hant-TW", LANGUAGE.Taiwanese)]
    public void The_culture_decides_the_first_language(string culture, LANGUAGE language) =>
        Assert.Equal(language, Language.OfCulture(culture));

    /// <summary>
    /// Keys 0 and 3 name a language and are kept. Neither -1 nor 99 does, so the culture decides,
    /// and the saved key is overwritten with the result.
    /// </summary>
    [Theory]
    [InlineData(-1, LANGUAGE.English)]
    [InlineData(99, LANGUAGE.English)]
    [InlineData(0, LANGUAGE.Japanese)]
    [InlineData(3, LANGUAGE.Taiwanese)]
    public void A_start_keeps_the_players_earlier_choice_and_else_follows_the_culture(int kept, LANGUAGE language)
    {
        SaveData.LanguageKey = kept;

        Language.SetLanguage();

        Assert.Equal((language, (int)language), (Language.NowLanguage, SaveData.LanguageKey));
    }

    [Fact]
    public void A_change_of_language_reaches_labels_images_and_fonts()
    {
        var sprites = Language.All.Select(language => new Box(Color.White, (int)language)).ToList();
        var image = game.Show(new LocalizationImage(() => sprites[(int)Language.NowLanguage]));
        var kept = Stage.Keep(new CaptionLabel(CommonTexts.Close));
        var rebound = game.Show(new CaptionLabel(CommonTexts.Yes));
        var composed = game.Show(new CaptionLabel(Caption.Format(CommonTexts.Days, 3)));
        // Made before the change but shown only after it, so it must take up the new language on
        // entering the stage.
        var offStage = new CaptionLabel(CommonTexts.Settings);
        rebound.Caption = CommonTexts.No;

        Language.Change(LANGUAGE.Taiwanese);
        game.Show(offStage);

        Assert.Equal(["關閉", "否", "3天", "設定"], [kept.Text, rebound.Text, composed.Text, offStage.Text]);
        Assert.Same(sprites[(int)LANGUAGE.Taiwanese], image.Sprite);
        Assert.Equal(Script.TraditionalChinese, Fonts.Script);
    }

    [Fact]
    public void A_destroyed_image_is_let_go()
    {
        var image = ShowAndDestroyAnImage();
        // A frame has to pass before the collection, so that the engine can drop what it still
        // holds of the destroyed image.
        game.Step();
        GC.Collect();

        Assert.False(image.IsAlive);
    }

    [Fact]
    public void A_missing_key_is_reported_and_empties_a_caption()
    {
        Assert.Equal("Unknown Key \"99999\"", Localization.GetText("99999"));
        Assert.Equal("", new CaptionLabel("99999").Text);
        // One entry from GetText and one from the label: each lookup reports for itself.
        Assert.Equal(2, game.LogEntries.Count(entry => entry.IsMissingAsset));
    }

    [Fact]
    public void A_guarded_label_never_has_a_space_to_break_at()
    {
        var label = game.Show(new CaptionLabel(CommonTexts.Ok) { new LineBreakCheckText() });

        label.Caption = CommonTexts.EmptyList;
        game.Step();

        Assert.Equal("Nothing\u00A0here\u00A0yet", label.Text);
    }

    /// <summary>
    /// A honba of 0 is left out of the name. Chinese writes the count in its own numerals, so 11
    /// becomes 十一.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGE.Japanese, 0, "南二局")]
    [InlineData(LANGUAGE.Taiwanese, 1, "南二局 一本場")]
    [InlineData(LANGUAGE.Chinese, 11, "南二局 十一本场")]
    [InlineData(LANGUAGE.English, 0, "South 2")]
    [InlineData(LANGUAGE.English, 1, "South 2, 1 honba")]
    [InlineData(LANGUAGE.English, 3, "South 2, 3 honba")]
    public void The_rules_name_a_hand_in_the_current_language(LANGUAGE language, int honba, string label)
    {
        Language.Change(language);

        Assert.Equal(label, Fan.Nan.GetKyokuName(2, honba));
        // Parse must read back the wind's name as written in the current language.
        Assert.Equal(Fan.Pe, FanExtentions.Parse(Fan.Pe.GetName()));
    }

    /// <summary>
    /// Not inlined, so that the local variable dies with this frame; in the test's own frame it
    /// could keep the image alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShowAndDestroyAnImage()
    {
        var image = game.Show(new LocalizationImage(() => null));
        image.Destroy();
        return new WeakReference(image);
    }
}

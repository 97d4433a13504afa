namespace Korvessa.Client.Help.Faq;

/// <summary>Text keys of the questions, by category: a title, then each question followed by its answer.</summary>
public static class FAQTexts
{
    /// <summary>Getting started</summary>
    public const string GettingStartedCategory = "785";

    /// <summary>Can I play without knowing mahjong?</summary>
    public const string WithoutKnowingQuestion = "786";

    /// <summary>Yes.…</summary>
    public const string WithoutKnowingAnswer = "787";

    /// <summary>Do I need an internet connection?</summary>
    public const string InternetQuestion = "788";

    /// <summary>Not for games against the computer.…</summary>
    public const string InternetAnswer = "789";

    /// <summary>At the table</summary>
    public const string AtTheTableCategory = "793";

    /// <summary>How do I discard a tile?</summary>
    public const string DiscardQuestion = "790";

    /// <summary>
    /// Double-click a tile to discard it: the first click lifts it, and a second one soon after lets it go.…
    /// </summary>
    public const string DiscardAnswer = "794";

    /// <summary>Why can't I win when my hand looks complete?</summary>
    public const string CannotWinQuestion = "791";

    /// <summary>Either the hand has no yaku, or you are furiten.…</summary>
    public const string CannotWinAnswer = "792";

    /// <summary>What do the buttons under my hand do?</summary>
    public const string ButtonsQuestion = "795";

    /// <summary>
    /// Auto win takes every win offered; No calls stops asking about chi, pon and kan; Auto discard throws…
    /// </summary>
    public const string ButtonsAnswer = "796";

    /// <summary>Can I stop in the middle of a match?</summary>
    public const string StopQuestion = "797";

    /// <summary>
    /// Close the window during a match against the computer, and the title screen offers to resume it next…
    /// </summary>
    public const string StopAnswer = "798";

    /// <summary>Rules and points</summary>
    public const string RulesAndPointsCategory = "799";

    /// <summary>How do I change the rules?</summary>
    public const string ChangeRulesQuestion = "800";

    /// <summary>Under Rules in the settings.…</summary>
    public const string ChangeRulesAnswer = "801";

    /// <summary>How are points worked out?</summary>
    public const string PointsQuestion = "802";

    /// <summary>The game works them out from han and fu.…</summary>
    public const string PointsAnswer = "803";

    /// <summary>What are local yaku?</summary>
    public const string LocalYakuQuestion = "804";

    /// <summary>
    /// Yaku that only some tables play, such as Blessing of Man, Big Wheels and Thirteen Unconnected Tiles.…
    /// </summary>
    public const string LocalYakuAnswer = "805";

    /// <summary>Online</summary>
    public const string OnlineCategory = "808";

    /// <summary>How do I play with friends?</summary>
    public const string FriendsQuestion = "809";

    /// <summary>
    /// Join the same server, then make a room under Friend Room in the online menu and give your friends…
    /// </summary>
    public const string FriendsAnswer = "810";

    /// <summary>I can't reach the server</summary>
    public const string ServerUnreachableQuestion = "811";

    /// <summary>Check the address given with --server, and that the server is running.…</summary>
    public const string ServerUnreachableAnswer = "812";

    /// <summary>Records</summary>
    public const string RecordsCategory = "813";

    /// <summary>Where can I see my results and hand records?</summary>
    public const string ResultsQuestion = "814";

    /// <summary>Records, on the title screen, shows your statistics and past matches.…</summary>
    public const string ResultsAnswer = "815";

    /// <summary>Data and account</summary>
    public const string DataAndAccountCategory = "816";

    /// <summary>Where is my data kept?</summary>
    public const string DataQuestion = "817";

    /// <summary>
    /// Settings and records are kept in a Korvessa folder in your user's application data on this computer.…
    /// </summary>
    public const string DataAnswer = "818";

    /// <summary>How do I change my name?</summary>
    public const string NameQuestion = "819";

    /// <summary>
    /// With Change name, under General in the settings. Your name is what others see in online matches.
    /// </summary>
    public const string NameAnswer = "820";

    /// <summary>Display and sound</summary>
    public const string DisplayAndSoundCategory = "821";

    /// <summary>How do I change the language?</summary>
    public const string LanguageQuestion = "822";

    /// <summary>Under Language in the General settings: Japanese, English, Simplified or Traditional Chinese.</summary>
    public const string LanguageAnswer = "823";

    /// <summary>Can I change the window's size?</summary>
    public const string WindowSizeQuestion = "824";

    /// <summary>Yes: drag its edges.…</summary>
    public const string WindowSizeAnswer = "825";

    /// <summary>Can I change the music and sound volume?</summary>
    public const string VolumeQuestion = "826";

    /// <summary>
    /// Under Sound in the settings, the effects and the music each have their own volume, and you can…
    /// </summary>
    public const string VolumeAnswer = "827";

    /// <summary>Can I use the keyboard?</summary>
    public const string KeyboardQuestion = "828";

    /// <summary>Escape goes back one screen or closes a dialog; on the title screen it asks whether to quit.…</summary>
    public const string KeyboardAnswer = "829";

    public static readonly string[][] Categories =
    [
        [GettingStartedCategory, WithoutKnowingQuestion, WithoutKnowingAnswer, InternetQuestion, InternetAnswer],
        [
            AtTheTableCategory,
            DiscardQuestion,
            DiscardAnswer,
            CannotWinQuestion,
            CannotWinAnswer,
            ButtonsQuestion,
            ButtonsAnswer,
            StopQuestion,
            StopAnswer,
        ],
        [
            RulesAndPointsCategory,
            ChangeRulesQuestion,
            ChangeRulesAnswer,
            PointsQuestion,
            PointsAnswer,
            LocalYakuQuestion,
            LocalYakuAnswer,
        ],
        [OnlineCategory, FriendsQuestion, FriendsAnswer, ServerUnreachableQuestion, ServerUnreachableAnswer],
        [RecordsCategory, ResultsQuestion, ResultsAnswer],
        [DataAndAccountCategory, DataQuestion, DataAnswer, NameQuestion, NameAnswer],
        [
            DisplayAndSoundCategory,
            LanguageQuestion,
            LanguageAnswer,
            WindowSizeQuestion,
            WindowSizeAnswer,
            VolumeQuestion,
            VolumeAnswer,
            KeyboardQuestion,
            KeyboardAnswer,
        ],
    ];

    /// <summary>The questions in the current language.</summary>
    public static FAQMst[] Build() =>
        [
            .. Categories.Select(keys => new FAQMst(
                Localization.GetText(keys[0]),
                [
                    .. keys.Skip(1)
                        .Chunk(2)
                        .Select(pair => new FAQMstChild(Localization.GetText(pair[0]), Localization.GetText(pair[1]))),
                ]
            )),
        ];
}

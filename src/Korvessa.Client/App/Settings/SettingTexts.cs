namespace Korvessa.Client.App.Settings;

/// <summary>Text keys of the settings, in their scene and at the table.</summary>
public static class SettingTexts
{
    /// <summary>Rules</summary>
    public const string Rules = "2150";

    /// <summary>Display</summary>
    public const string Display = "2151";

    /// <summary>Sound</summary>
    public const string Sound = "2152";

    /// <summary>General</summary>
    public const string General = "2153";

    /// <summary>For games against the computer, starting with your next one.</summary>
    public const string RulesNote = "2154";

    /// <summary>Table colour</summary>
    public const string TableCloth = "2155";

    /// <summary>Green</summary>
    public const string GreenCloth = "2156";

    /// <summary>Indigo</summary>
    public const string IndigoCloth = "2157";

    /// <summary>Wine</summary>
    public const string WineCloth = "2158";

    /// <summary>Controls and aids</summary>
    public const string Playing = "2159";

    /// <summary>Discard</summary>
    public const string Discarding = "2160";

    /// <summary>Two clicks</summary>
    public const string DoubleClick = "2161";

    /// <summary>One click</summary>
    public const string SingleClick = "2162";

    /// <summary>Click the same tile twice in a row to discard it. A slip of the hand costs nothing.</summary>
    public const string DoubleClickHint = "2163";

    /// <summary>Click a tile and it is discarded at once. Press and hold to only select it.</summary>
    public const string SingleClickHint = "2164";

    /// <summary>Shanten count</summary>
    public const string ShantenDisplay = "2165";

    /// <summary>How many tiles you are from a ready hand</summary>
    public const string ShantenDisplayNote = "2166";

    /// <summary>Waits button</summary>
    public const string WaitsButton = "2167";

    /// <summary>See your winning tiles once you are ready</summary>
    public const string WaitsButtonNote = "2168";

    /// <summary>Time gauge</summary>
    public const string TimeGauge = "2169";

    /// <summary>Shows your time left in online matches</summary>
    public const string TimeGaugeNote = "2170";

    /// <summary>Tile colours</summary>
    public const string Marks = "2171";

    /// <summary>Dora</summary>
    public const string DoraMark = "2172";

    /// <summary>Dora are shown in yellow</summary>
    public const string DoraMarkNote = "2173";

    /// <summary>Drawn and discarded</summary>
    public const string TsumoGiriMark = "2174";

    /// <summary>Tiles discarded as drawn are blue</summary>
    public const string TsumoGiriMarkNote = "2175";

    /// <summary>Matching tiles</summary>
    public const string SelectMark = "2176";

    /// <summary>Copies of the tile you select are green</summary>
    public const string SelectMarkNote = "2177";

    /// <summary>Called discards</summary>
    public const string CalledTiles = "2178";

    /// <summary>They stay in the river, in grey</summary>
    public const string CalledTilesNote = "2179";

    /// <summary>Effects</summary>
    public const string Effects = "2180";

    /// <summary>Table effects</summary>
    public const string GameEffect = "2181";

    /// <summary>Calls and wins make more of a show</summary>
    public const string GameEffectNote = "2182";

    /// <summary>Click ripple</summary>
    public const string TapEffect = "2183";

    /// <summary>A golden ring where you click</summary>
    public const string TapEffectNote = "2184";

    /// <summary>Frame rate</summary>
    public const string FrameRate = "2185";

    /// <summary>Power saver</summary>
    public const string PowerSaving = "2186";

    /// <summary>Normal</summary>
    public const string NormalRate = "2187";

    /// <summary>Sound effects</summary>
    public const string SoundEffects = "2188";

    /// <summary>Music</summary>
    public const string Music = "2189";

    /// <summary>Music at the table</summary>
    public const string TableMusic = "2190";

    /// <summary>Track 1</summary>
    public const string FirstPiece = "2191";

    /// <summary>Track 2</summary>
    public const string SecondPiece = "2192";

    /// <summary>Listen</summary>
    public const string Listen = "2193";

    /// <summary>Stop</summary>
    public const string StopListening = "2194";

    /// <summary>Language</summary>
    public const string Language = "2195";

    /// <summary>Support</summary>
    public const string Support = "2196";

    /// <summary>Account</summary>
    public const string Account = "2197";

    /// <summary>Move this account to another device</summary>
    public const string IssueCodeNote = "2198";

    /// <summary>Bring an account to this device</summary>
    public const string EnterCodeNote = "2199";

    /// <summary>Delete account</summary>
    public const string DeleteAccount = "2200";

    /// <summary>Your account and everything the server keeps for it will be erased. This can't be undone.</summary>
    public const string DeleteQuestion = "2201";

    /// <summary>Delete</summary>
    public const string Delete = "2202";

    /// <summary>Your deletion request has been accepted.</summary>
    public const string DeleteAccepted = "2203";

    /// <summary>An account can't be deleted during an online match. Try again when it has ended.</summary>
    public const string DeleteRefused = "82";

    /// <summary>Developer</summary>
    public const string Developer = "2204";

    /// <summary>Enter debug mode</summary>
    public const string DebugMode = "2205";

    /// <summary>Reset settings</summary>
    public const string Reset = "2206";

    /// <summary>Put the rules, display and sound back to their defaults?</summary>
    public const string ResetQuestion = "2207";

    /// <summary>Reset</summary>
    public const string ResetNow = "2208";

    /// <summary>Version {0}</summary>
    /// <remarks>{0} is the version.</remarks>
    public const string Version = "2209";

    /// <summary>Back to the game</summary>
    public const string BackToGame = "2210";

    /// <summary>New game</summary>
    public const string Restart = "2211";

    /// <summary>Give up this game and start a new one?</summary>
    public const string RestartQuestion = "2212";

    /// <summary>Leave</summary>
    public const string ToTitle = "2213";

    /// <summary>Give up this game and go back to the title?</summary>
    public const string ToTitleQuestion = "2214";

    /// <summary>The match goes on while this is open.</summary>
    public const string OnlineGoesOn = "2215";

    /// <summary>This table's rules</summary>
    public const string TableRules = "2216";

    /// <summary>Still looking for players.</summary>
    public const string StillMatching = "2217";

    /// <summary>Stop searching</summary>
    public const string StopMatching = "2218";

    /// <summary>Stop searching for players?</summary>
    public const string StopMatchingQuestion = "2219";
}

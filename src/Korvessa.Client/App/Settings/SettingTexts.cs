namespace Korvessa.Client.App.Settings;

/// <summary>Text keys of the settings, in their scene and at the table.</summary>
public static class SettingTexts
{
    public const string Rules = "2150";
    public const string Display = "2151";
    public const string Sound = "2152";
    public const string General = "2153";
    public const string RulesNote = "2154";

    public const string TableCloth = "2155";
    public const string GreenCloth = "2156";
    public const string IndigoCloth = "2157";
    public const string WineCloth = "2158";
    public const string Playing = "2159";
    public const string Discarding = "2160";
    public const string DoubleClick = "2161";
    public const string SingleClick = "2162";
    public const string DoubleClickHint = "2163";
    public const string SingleClickHint = "2164";
    public const string ShantenDisplay = "2165";
    public const string ShantenDisplayNote = "2166";
    public const string WaitsButton = "2167";
    public const string WaitsButtonNote = "2168";
    public const string TimeGauge = "2169";
    public const string TimeGaugeNote = "2170";
    public const string Marks = "2171";
    public const string DoraMark = "2172";
    public const string DoraMarkNote = "2173";
    public const string TsumoGiriMark = "2174";
    public const string TsumoGiriMarkNote = "2175";
    public const string SelectMark = "2176";
    public const string SelectMarkNote = "2177";
    public const string CalledTiles = "2178";
    public const string CalledTilesNote = "2179";
    public const string Effects = "2180";
    public const string GameEffect = "2181";
    public const string GameEffectNote = "2182";
    public const string TapEffect = "2183";
    public const string TapEffectNote = "2184";
    public const string FrameRate = "2185";
    public const string PowerSaving = "2186";
    public const string NormalRate = "2187";

    public const string SoundEffects = "2188";
    public const string Music = "2189";
    public const string TableMusic = "2190";
    public const string FirstPiece = "2191";
    public const string SecondPiece = "2192";
    public const string Listen = "2193";
    public const string StopListening = "2194";

    public const string Language = "2195";
    public const string Support = "2196";
    public const string Account = "2197";
    public const string IssueCodeNote = "2198";
    public const string EnterCodeNote = "2199";
    public const string DeleteAccount = "2200";
    public const string DeleteQuestion = "2201";
    public const string Delete = "2202";
    public const string DeleteAccepted = "2203";
    public const string DeleteRefused = "82";
    public const string Developer = "2204";
    public const string DebugMode = "2205";
    public const string Reset = "2206";
    public const string ResetQuestion = "2207";
    public const string ResetNow = "2208";

    /// <summary>{0} is the version.</summary>
    public const string Version = "2209";

    public const string BackToGame = "2210";
    public const string Restart = "2211";
    public const string RestartQuestion = "2212";
    public const string ToTitle = "2213";
    public const string ToTitleQuestion = "2214";
    public const string OnlineGoesOn = "2215";
    public const string TableRules = "2216";
    public const string StillMatching = "2217";
    public const string StopMatching = "2218";
    public const string StopMatchingQuestion = "2219";
}

/*
 * Logs an analytics event for a grade reached, at most once for each pair of grade and game
 * length, by keeping a mark in the stored preferences.
 */
using Korvessa.Client.App;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Services.Analytics;
using static System.FormattableString;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Online.Matches.Results;

/// <summary>Tells the analytics of a grade, the first time that it is reached in a length of game.</summary>
public static class GradeUpEvent
{
    private const string GradeUpSendSave = "GradeUpSendSave";

    public static void GradeUp(int grade, bool tofuMode)
    {
        var mark = Invariant($"{GradeUpSendSave}{(tofuMode ? "t" : "h")}{grade}");
        if (Store.GetInt(mark) == 1)
            return;
        // The mark is set before the token is looked up, so a grade without a token is also passed
        // over from then on.
        Saving.SetInt(mark, 1);

        // Kyu count down towards the first dan and dan count up from it: the grade just below
        // FirstDan is 1kyu, FirstDan itself 1dan.
        var name =
            grade < GradeName.FirstDan
                ? Invariant($"{GradeName.FirstDan - grade}kyu")
                : Invariant($"{grade - GradeName.FirstDan + 1}dan");
        var key = Invariant($"{(tofuMode ? "TP" : "HC")}_{grade}_{name}");
        if (GameApp.Config.GradeUpTokens.GetValueOrDefault(key) is not { Length: > 0 } token)
            return;
        EventAnalytics.LogEvent(token);
        Log.Info($"gradeString = {key}");
    }
}

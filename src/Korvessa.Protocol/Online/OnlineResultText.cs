/*
 * Turns the result members of an OnlineJson into one line of fifteen pieces joined by
 * OnlineJson.Split, and back. Write fixes the order of the pieces, and Read finds each one by its
 * DataType position, so the two must change together. OnlineJson.ConvertString and ConvertJson are
 * the way in, and ConvertJson turns away null or empty text before Read sees it.
 */
using Korvessa.Protocol.Economy;
using Korvessa.Rules.Records;

namespace Korvessa.Protocol.Online;

/// <summary>The text in which the match server tells a player what a ranked match has brought them.</summary>
internal static class OnlineResultText
{
    /// <summary>
    /// Each value is the index of a piece, counted from 0: Coin is 0, Tensu 11, Name 12 and
    /// FirstCoin 14.
    /// </summary>
    private enum DataType
    {
        Coin,
        GetCoin,
        Rate,
        GetRate,
        PrevGradePoint,
        GradePoint,
        GetGradePoint,
        NeedGradePoint,
        PrevGrade,
        Grade,
        Rank,
        Tensu,
        Name,
        DailyCoin,
        FirstCoin,
    }

    public static string Write(OnlineJson result)
    {
        int[] standing = [result.coin, result.getCoin, result.rate, result.getRate];
        int[] points = [result.prevGradePoint, result.gradePoint, result.getGradePoint, result.needGradePoint];
        int[] numbers = [.. standing, .. points, result.prevGrade, result.grade, result.rank, result.tensu];
        // A null name or coinJson still leaves an empty piece, so the pieces after it keep their
        // positions.
        return string.Join(
            OnlineJson.Split,
            RecordNumbers.Join(OnlineJson.Split, numbers),
            result.name,
            result.coinJson,
            RecordNumbers.Write(result.fCoin)
        );
    }

    public static OnlineJson? Read(string text)
    {
        var pieces = text.Split(OnlineJson.Split);
        // Number clears this while the initializer below runs, so it can be judged only
        // afterwards.
        var isSound = true;
        var result = new OnlineJson
        {
            coin = Number(DataType.Coin),
            getCoin = Number(DataType.GetCoin),
            rate = Number(DataType.Rate),
            getRate = Number(DataType.GetRate),
            prevGradePoint = Number(DataType.PrevGradePoint),
            gradePoint = Number(DataType.GradePoint),
            getGradePoint = Number(DataType.GetGradePoint),
            needGradePoint = Number(DataType.NeedGradePoint),
            prevGrade = Number(DataType.PrevGrade),
            grade = Number(DataType.Grade),
            rank = Number(DataType.Rank),
            tensu = Number(DataType.Tensu),
            name = Piece(DataType.Name),
            coinJson = Piece(DataType.DailyCoin) is { } bonus ? CoinJson.Parse(bonus) : null,
            fCoin = Number(DataType.FirstCoin),
        };
        return isSound ? result : null;

        // Null when the text ended before this position. With ten pieces, Grade at index 9 is the
        // last one read, and name and coinJson stay null.
        string? Piece(DataType position) => pieces.ElementAtOrDefault((int)position);

        int Number(DataType position)
        {
            // Only an absent piece counts as 0; an empty one goes to TryRead as it is. One failure
            // keeps isSound false whatever the later numbers give.
            isSound &= RecordNumbers.TryRead(Piece(position) ?? "0", out var number);
            return number;
        }
    }
}

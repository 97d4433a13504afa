using Korvessa.Rules.Scoring;

namespace Korvessa.Protocol.Records;

/// <summary>Which yaku a win holds, as one character for each value of their enum. There is room for more of them.</summary>
/// <param name="tensu">Null for no win.</param>
public sealed class PaifuHanemanInfo(TensuInfo? tensu)
{
    public const int YakuIndexLength = 50;
    public const int YakumanIndexLength = 25;

    public string Yaku(char isTrue = '1', char isFalse = '0') =>
        Flags(tensu?.YakuNames.Select(yaku => (int)yaku), YakuIndexLength, isTrue, isFalse);

    public string Yakuman(char isTrue = '1', char isFalse = '0') =>
        Flags(tensu?.YakuManNames.Select(yakuman => (int)yakuman), YakumanIndexLength, isTrue, isFalse);

    private static string Flags(IEnumerable<int>? held, int length, char isTrue, char isFalse) =>
        string.Concat(Enumerable.Range(0, length).Select(index => held?.Contains(index) == true ? isTrue : isFalse));
}

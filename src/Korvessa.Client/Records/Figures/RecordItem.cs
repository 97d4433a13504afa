using System.Globalization;
using Korvessa.Client.Online.Rankings;

namespace Korvessa.Client.Records.Figures;

/// <summary>One row of statistics.</summary>
/// <param name="Format">A numeric format pattern; thousands are grouped.</param>
/// <param name="Unit">Follows the value, or holds {0} where the value goes.</param>
public sealed record RecordItem(Caption Name, float Value, string Format, Caption Unit)
{
    /// <summary>The row means nothing with three players.</summary>
    public bool OnlyYonma { get; init; }

    /// <summary>Markup: the value, and its unit in smaller type.</summary>
    public string GetValueString() =>
        NumberText.WithUnit(Value.ToString(Format, CultureInfo.InvariantCulture), Unit.Text, RankingFormat.GetSizeText);
}

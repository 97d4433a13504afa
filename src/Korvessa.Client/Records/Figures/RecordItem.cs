using Korvessa.Client.Online.Rankings;

namespace Korvessa.Client.Records.Figures;

/// <summary>One row of statistics.</summary>
/// <param name="Format">A numeric format pattern.</param>
public sealed record RecordItem(Caption Name, float Value, string Format, Caption Unit)
{
    /// <summary>The row means nothing with three players.</summary>
    public bool OnlyYonma { get; init; }

    /// <summary>Markup: the value, and its unit in smaller type.</summary>
    public string GetValueString() => Value.ToString(Format, Runtime.Culture) + RankingFormat.GetSizeText(Unit.Text);
}

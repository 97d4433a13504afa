namespace Korvessa.Client.App.Title;

/// <summary>The places to which the title can lead.</summary>
public enum TitleEntry
{
    Play,
    Online,
    Tutorial,
    RecordTv,
    Records,
    Settings,
    Help,
    Faq,
    Contact,
    SisterEdition,
    Exit,
}

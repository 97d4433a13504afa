namespace Korvessa.Rules.Wording;

/// <summary>Turns text keys into words. It may be called from any thread.</summary>
public interface ITextSource
{
    LANGUAGE Language { get; }

    string GetText(string key);
}

namespace Korvessa.Client.App.Languages;

/// <summary>
/// A node whose look depends on the language. A change of language finds these on the stage, so nothing has to register
/// and nothing outlives its scene.
/// </summary>
public interface ILocalized
{
    /// <summary>Shows the node in the current language.</summary>
    void Localize();
}

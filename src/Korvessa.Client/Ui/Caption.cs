namespace Korvessa.Client.Ui;

/// <summary>What a widget says. A bare string is a text key; anything else goes through <see cref="Plain"/>.</summary>
public readonly struct Caption
{
    private readonly string? key;
    private readonly string? words;

    private Caption(string? key, string? words) => (this.key, this.words) = (key, words);

    /// <summary>The words in the current language.</summary>
    public string Text => key is null ? words ?? "" : Localization.GetText(key);

    public static implicit operator Caption(string key) => new(key, null);

    /// <summary>Words that are shown as they stand: a name, a number, a text from the server.</summary>
    public static Caption Plain(string words) => new(null, words);

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static Caption Format(string key, params ReadOnlySpan<object?> arguments) => Plain(Localization.Format(key, arguments));

    public override string ToString() => Text;
}
